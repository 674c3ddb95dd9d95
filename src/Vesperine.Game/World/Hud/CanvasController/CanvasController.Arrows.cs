/*
 * Turns two arrows towards entities for a limited time. Showing an arrow replaces its Bearing,
 * which restarts target and time, and OnFrame updates both.
 */
namespace GameWorld.World;

public sealed partial class CanvasController
{
    private const float ArrowSeconds = 2f;

    /// <summary>Points to the last attacker.</summary>
    public CanvasGroup damageArrow = null!;

    /// <summary>Points to a totem.</summary>
    public CanvasGroup stepArrow = null!;

    private Bearing _damage;
    private Bearing _totem;

    public void ShowDamageArrow(Entity target) => _damage = new Bearing(target, ArrowSeconds);

    public void ShowTotemArrow(Entity target, float time = ArrowSeconds) => _totem = new Bearing(target, time);

    /// <summary>
    /// Update counts secondsLeft down inside the struct, so it must be called on the field and not
    /// on a copy. A default Bearing has no time left and keeps its arrow faded out.
    /// </summary>
    private struct Bearing(Entity? target, float secondsLeft)
    {
        private const float FadeRate = 4f;

        public void Update(CanvasGroup arrow, GameController game)
        {
            bool shown = secondsLeft > 0f && target.IsAlive() && game.myPlayer.IsAlive();
            if (shown)
            {
                secondsLeft -= Clock.Delta;
                arrow.Entity.LocalRotation = game.ArrowRotation(game.myPlayer.Entity.Position, target!.Position);
            }
            // A full fade takes a quarter of a second; while fading out the arrow keeps its last
            // direction.
            arrow.MoveAlpha(shown ? 1f : 0f, FadeRate * Clock.Delta);
        }
    }
}
