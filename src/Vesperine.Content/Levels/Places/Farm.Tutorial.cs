namespace Vesperine.Content;

public sealed partial class Farm
{
    /// <summary>Where the tutorial's creatures appear: up the lane, beyond the cage.</summary>
    public static readonly Vector3 TutorialLair = new(0f, 0f, -2f);

    /// <summary>
    /// The learner starts shut in the paddock, and watches from its tall grass as the Butcher charges down the lane at Wren.
    /// </summary>
    protected override void Finish(Entity root, LevelController level)
    {
        level.tutorialWalls =
        [
            new Child("Gateway ward", active: false) { TutorialSet.Ward(new(0f, 0f, -27f), yaw: 0f, length: 7.6f) },
            new Child("Side wards", active: false)
            {
                TutorialSet.Ward(new(-11f, 0f, -45f), yaw: 90f, length: 6.4f),
                TutorialSet.Ward(new(11f, 0f, -45f), yaw: 90f, length: 6.4f),
            },
            TutorialSet.HidingPlace(new(-6.2f, 0f, -32.7f)),
            new Child("Wren's mark", at: new(2f, 0f, -21f)),
            new Child("Butcher's mark", at: new(0.5f, 0f, 8f), angles: new(0f, 180f, 0f)),
        ];
        root.Add(new Child("Tutorial") { level.tutorialWalls });
    }
}
