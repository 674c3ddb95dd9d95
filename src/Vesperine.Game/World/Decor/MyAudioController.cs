namespace GameWorld.World;

/// <summary>Plays one of its sounds each time its entity is switched on.</summary>
public sealed class MyAudioController : Component
{
    public Sound[] clips = [];

    protected override void OnEnabled()
    {
        if (clips.Length > 0) Require<SoundSource>().PlayOneShot(Chance.Pick(clips));
    }
}
