/*
 * Adjusts the local player's picture each frame and turns the arrow that leads a hunter to the
 * monster. Nothing happens until TakeLevelLook has set camEffect. From then on OnFrame eases the
 * vignette towards values for play, menu or result, and updates the arrow only while there is no
 * result.
 */
namespace GameWorld.Match;

public sealed partial class GameController
{
    private const float VignetteRate = 0.5f;
    private const float MonsterArrowDistance = 25f;

    /// <summary>The finish of the local player's picture; null until that player exists.</summary>
    public PostSettings? camEffect { get; set; }

    /// <summary>The turn about the screen's axis that makes an upward arrow point from one place to another.</summary>
    public Quaternion ArrowRotation(Vector3 from, Vector3 to) =>
        Quaternion.Euler(0f, 0f, myPlayer.mainCamera.Entity.EulerAngles.Y - Quaternion.LookRotation(to - from).EulerAngles.Y);

    protected override void OnFrame()
    {
        if (camEffect is null) return;
        if (getGameResult)
        {
            // Closes a share of the remaining gap each frame, a tenth at 0.02 seconds, so the
            // change slows as it nears white. It runs only when the match was not won.
            if (!gameResultWin) camEffect.ColorizeColor = Color.Lerp(camEffect.ColorizeColor, Color.White, 5f * Clock.Delta);
            MoveVignette(camEffect, 0f, 1.6f);
            return;
        }

        bool inMenu = canvasController.menuLayer.ActiveSelf;
        MoveVignette(camEffect, inMenu ? 0f : 0.7f, inMenu ? 1.2f : 1.34f);
        PointAtMonster();
    }

    /// <summary>
    /// Moves at a constant 0.5 per second: from 0.7 to 0, the begin value takes 1.4 seconds.
    /// </summary>
    private static void MoveVignette(PostSettings settings, float begin, float expand)
    {
        settings.VignetteBegin = Maths.MoveTowards(settings.VignetteBegin, begin, VignetteRate * Clock.Delta);
        settings.VignetteExpand = Maths.MoveTowards(settings.VignetteExpand, expand, VignetteRate * Clock.Delta);
    }

    private void PointAtMonster()
    {
        bool far = false;
        // The arrow needs a local hunter, no totems left and a living monster; otherwise far stays
        // false and it fades out, keeping its last rotation.
        if (LocalPlayerIsHunter && countOfTotems <= 0 && monsterPlayer.IsAlive())
        {
            var (here, there) = (myPlayer.Entity.Position, monsterPlayer.Entity.Position);
            stepArrow.Entity.LocalRotation = ArrowRotation(here, there);
            far = Vector3.Distance(here, there) > MonsterArrowDistance;
        }
        stepArrow.MoveAlpha(far ? 1f : 0f, 4f * Clock.Delta);
    }

    /// <summary>
    /// Takes the result of Copy rather than the level's settings themselves, since OnFrame writes
    /// to camEffect every frame.
    /// </summary>
    private void TakeLevelLook() => camEffect = myPlayer.mainCamera.Require<PostProcessing>().Settings = level.levelCameraSettings.Copy();
}
