/*
 * Shares one instance whose experience counters are untouched by its own match methods.
 */
namespace GameWorld.Progression;

public partial class LevelCharacterController
{
    public static LevelCharacterController Instance { get; } = new();
    public int CountExpLastMatch, CountBoostExpLastMatch, CountAllExpLastMatch;
    public void StartMatch() { }
    public void AddExp(int exp) { }
    public void FinishMatch(bool winMatch) { }
    public void ResetMatch() { }
    /// <summary>
    /// Answers 1 for any level, zero and negative included.
    /// </summary>
    public int GetExpForNextLevel(int curLevel) => 1;
}
