namespace GameWorld.Characters;

/// <summary>One skin of a weapon on a body: its model, where it is carried and the effects it makes.</summary>
public sealed class Weapon
{
    public bool needHideInGrass = true;
    public Entity? body;
    public List<Entity> otherModels = [];

    /// <summary>The muzzle.</summary>
    public Entity? flarePos;

    /// <summary>Further muzzles, which take turns with the first.</summary>
    public Entity[] otherFlarePoses = [];
    public Entity? shellPos;
    public Entity? flare;
    public Entity? shell;
    public Entity? impact;
    public Entity? trace;
    public SoundSource? audioFx;
    public Entity? specialFx;
    public Entity? posBody;
    public Entity? posHands;
    public Color[] specialColors = [];
    public Material[] specialMaterials = [];
    public PostSettings[] specialCameraSettings = [];

    public void Draw() => AttachTo(posHands);

    public void Stow() => AttachTo(posBody);

    /// <summary>Shows or hides the model with all its further parts.</summary>
    public void SetVisible(bool visible)
    {
        body?.SetActive(visible);
        foreach (var model in otherModels)
            model.SetActive(visible);
    }

    private void AttachTo(Entity? point)
    {
        if (body == null || point == null)
            return;

        body.SetParent(point, keepWorldPose: false);
        body.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }
}
