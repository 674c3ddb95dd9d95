/*
 * Loads the named level beside the current scene, spawns one bot for each entry of characters and
 * raises a few random totems. SetUp runs as a routine from the first frame and finds the level
 * that AddBot needs for its spawn points, so AddBot works only after that. An active BotsManager
 * must also be loaded by then.
 */
namespace GameWorld.Bots;

/// <summary>Sets bots loose on a level without a match around them, for watching how they behave.</summary>
public sealed class BotsArena : Component
{
    private const int TotemCount = 4;

    public string loadSceneName = "";
    public Entity[] characters = [];

    private LevelController level = null!;

    public void AddBot(int charID)
    {
        var template = characters[charID];
        var body = Entity.Spawn(template, level.ScatteredSpawn(template.Require<PlayerController>().monster), Quaternion.Identity);
        Scenes.Find<BotsManager>()!.AddBot(body.Require<Character>());
        FP_BotInput.ReplaceControls(body);
        body.Require<PlayerController>().started = true;
    }

    protected override void OnFirstFrame() => StartRoutine(SetUp());

    private IEnumerator<Wait> SetUp()
    {
        Scenes.Load(loadSceneName, additive: true);
        // Load only queues the scene for the end of the frame, so its LevelController cannot be
        // found before this wait.
        yield return Wait.Frame;

        level = Scenes.Find<LevelController>()!;
        for (int id = 0; id < characters.Length; id++) AddBot(id);

        var places = level.totems.ToList();
        for (int raised = 0; raised < TotemCount && places.Count > 0; raised++)
        {
            var totem = Chance.Pick(places);
            // Taking the totem out of the copied list keeps it from being picked twice and leaves
            // level.totems as it was.
            places.Remove(totem);
            totem.SetActive(true);
            var controller = totem.Require<TotemController>();
            controller.Enabled = false;
            foreach (var part in controller.totemTypes[0].TotemGameObjects) part?.SetActive(true);
        }
    }
}
