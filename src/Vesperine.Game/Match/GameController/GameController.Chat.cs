/*
 * Quick chat sends a message's index, not its text, so a client translates it into its own
 * language on arrival. OnSendMessage broadcasts the id, starts the button's cooldown and closes
 * the layer that OnChatButton opened. OnGetMessage then builds a pooled line and passes the
 * sender's view id to the map.
 */
namespace GameWorld.Match;

public sealed partial class GameController
{
    private const float ChatCooldown = 5f;

    public Entity messagePrefab = null!;
    public Entity messageParent = null!;
    public Entity chatLayer = null!;
    public CanvasGroup chatButton = null!;
    public Label chatButtonText = null!;
    public Image chatButtonTimer = null!;

    public void OnChatButton()
    {
        bool opening = !chatLayer.ActiveSelf;
        chatLayer.SetActive(opening);
        chatButtonText.Text = opening ? "X" : "!";
        if (!opening) return;
        foreach (var tween in chatLayer.GetAllInChildren<SimpleAnim>())
        {
            // Flattened before the animation restarts, so a reopened layer does not begin at its
            // old height.
            tween.Entity.LocalScale = new Vector3(1f, 0f, 1f);
            tween.OnStart();
        }
    }

    public void OnSendMessage(int messageId)
    {
        countOfChat++;
        View.Call(RemoteCalls.OnGetMessage, CallTarget.All, messageId, RoomClient.LocalPlayer.Nickname, myPlayer.View.ViewId);
        StartRoutine(ChatButtonCooldown());
        // This is a toggle: it closes the layer because a message is picked while the layer is
        // open.
        OnChatButton();
    }

    [RemoteCall]
    public void OnGetMessage(int messageId, string nickSender, int id, CallInfo info)
    {
        // The monster's own client drops chat.
        if (LocalPlayerIsMonster || !SenderOwns(info, id)) return;
        var line = PrefabsPool.GetInstance(messagePrefab, messageParent).Require<ChatLine>();
        line.Entity.LocalPosition = Vector3.Zero;
        line.Entity.LocalScale = Vector3.One;
        line.Entity.SiblingIndex = int.MaxValue;
        line.nickname.Text = info.Sender.Nickname;
        if (messageId >= 0 && messageId < MatchTerms.Chat.Count) line.message.Text = Localization.Translate(MatchTerms.Chat[messageId]);
        map.ShowMsg(id);
    }

    private IEnumerator<Wait> ChatButtonCooldown()
    {
        (chatButton.Alpha, chatButton.BlocksPointer) = (0.5f, false);
        // A frame of 0.02 s adds 0.02 / 5 = 0.004, so the ring fills in about 250 frames.
        for (chatButtonTimer.Fill = 0f; chatButtonTimer.Fill < 1f; chatButtonTimer.Fill += Clock.Delta / ChatCooldown)
            yield return Wait.Frame;
        (chatButton.Alpha, chatButton.BlocksPointer) = (1f, true);
    }
}
