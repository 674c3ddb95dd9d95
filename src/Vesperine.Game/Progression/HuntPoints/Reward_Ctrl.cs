namespace GameWorld.Progression;

/// <summary>The buttons of a panel that offers to refill a key timer's stock.</summary>
public sealed class Reward_Ctrl : Component
{
    public Entity AdsPanel = null!;
    public Entity RewardPanel = null!;
    public Label Rewardtext = null!;
    public KeyTimer_Ctrl keyTimer_Ctrl = null!;

    public void OnAccept()
    {
        AdsPanel.SetActive(false);
        RewardPanel.SetActive(true);
        Rewardtext.Text = $"{keyTimer_Ctrl.Maxcount}";
    }

    public void OnDecline() => AdsPanel.SetActive(false);

    public void OnCloseReward()
    {
        keyTimer_Ctrl.RewardVideo_Key();
        AdsPanel.SetActive(false);
        RewardPanel.SetActive(false);
    }
}
