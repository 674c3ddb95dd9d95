namespace GameWorld.Match;

/// <summary>Pops a hint's line in and types the hint into it.</summary>
public sealed class TutorialMessageTextController : Component
{
    private const float PopInRate = 5f;
    private const float SecondsPerCharacter = 0.033f;

    public Label text = null!;

    private string _lastMessage = "";
    private int currChar;
    private float charTimer;

    public bool IsWritten => currChar == _lastMessage.Length;

    /// <summary>The game time at which the last hint became complete.</summary>
    public float WrittenTime { get; private set; }

    public void WriteMessage(string message)
    {
        Entity.SetActive(true);
        (_lastMessage, currChar, charTimer) = (message, 0, 0f);
        text.Text = "";
    }

    protected override void OnFrame()
    {
        if (IsWritten)
            return;

        Entity.LocalScale = Vector3.MoveTowards(Entity.LocalScale, Vector3.One, PopInRate * Clock.Delta);
        if (Entity.LocalScale.Y != 1f)
            return;

        charTimer += Clock.Delta;
        int shown = Math.Min((int)(charTimer / SecondsPerCharacter), _lastMessage.Length);
        if (shown == currChar)
            return;

        // The rest is laid out too, invisibly, so that words do not jump between lines as they are typed.
        currChar = shown;
        text.Text = IsWritten ? _lastMessage : $"{_lastMessage[..shown]}<color=#FFFFFF00>{_lastMessage[shown..]}</color>";
        if (IsWritten)
            WrittenTime = Clock.Time;
    }
}
