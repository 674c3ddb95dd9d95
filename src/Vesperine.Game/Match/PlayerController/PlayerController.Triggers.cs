/*
 * Reacts to the trigger colliders that a body touches. Altars, lamps and the tutorial mark count
 * only for the local person's own body, which reports altars and lamps to the room by remote
 * calls. Grass is followed for other bodies too: each stay works out afresh whether a hunter is
 * hidden, and an exit ends it. Both hand the answer to SetHidden, which alters the drawn model
 * only when the answer changes.
 */
namespace GameWorld.Match;

public sealed partial class PlayerController
{
    /// <summary>A monster that is itself in grass finds a hiding hunter within this distance.</summary>
    private const float FoundInGrassDistance = 3f;
    private const float WallVisionSeconds = 3f;

    /// <summary>The see-through look: of a hiding hunter to the other hunters, and of a monster that blocks the view.</summary>
    public Material? invisibleMaterial;
    public Entity? wallVisionAura;
    public bool inGrass;
    public bool hideInGrass;

    private bool looksHidden;
    /// <summary>
    /// The physics step of the latest stay in grass. An exit that follows a stay within the same
    /// step is ignored, because the body still stands in another patch.
    /// </summary>
    private int lastStepInGrass = -1;

    /// <summary>Draws the body through walls for a moment.</summary>
    public void OnShowWallVision()
    {
        SetWallVision(true);
        After(WallVisionSeconds, () => SetWallVision(false));
    }

    public void ShowInvisibilityModel()
    {
        foreach (var renderer in Models())
        {
            // The holder is added only once. A second call would otherwise store the see-through
            // material as the main one, and HideInvisibilityModel could not bring the real look
            // back.
            if (renderer.Get<MainMaterialHolder>() == null)
                renderer.Entity.Add(new MainMaterialHolder { mainMaterial = [renderer.Material] });
            renderer.Material = invisibleMaterial ?? renderer.Material;
        }
    }

    public void HideInvisibilityModel()
    {
        foreach (var renderer in Models())
            renderer.Material = renderer.Get<MainMaterialHolder>()?.mainMaterial[0] ?? renderer.Material;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsLocal)
            return;

        switch (other.Entity.Tag)
        {
            case Tags.Tutorial:
                TutorialController.Instance?.OnCompleteTutorialEvent();
                break;

            case Tags.Offer when monster && other.GetInParent<OfferController>() is { can: true } altar:
                gameController.countForOffering++;
                gameController.View.Call(RemoteCalls.GetOffering, CallTarget.All, altar.offerId);
                break;

            case Tags.Lamp when monster && other.GetInParent<LampController>() is { can: true } lamp:
                lamp.Get<SoundSource>()?.Play();
                // The hunters are shown through walls only on the client that plays the monster;
                // the remote call below carries just the lamp's id.
                foreach (var hunter in gameController.hunterPlayers)
                    hunter.OrNull()?.OnShowWallVision();
                gameController.View.Call(RemoteCalls.GetLamp, CallTarget.All, lamp.lampId);
                break;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Entity.Tag != Tags.Grass || GameController.Current == null)
            return;

        inGrass = true;
        lastStepInGrass = Physics.StepCount;
        // A caged hunter is not judged here, so the look it had stays until an exit clears it.
        if (!monster && !invisibility && !inCage)
            SetHidden(IsKeepingLow() && !IsFoundByMonster());
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Where patches overlap, leaving one of them must not give the hunter away for a frame.
        if (other.Entity.Tag != Tags.Grass || GameController.Current == null || lastStepInGrass == Physics.StepCount)
            return;

        inGrass = false;
        SetHidden(false);
    }

    private bool IsKeepingLow() =>
        anim.GetBool(AnimatorParameters.Sit) && !anim.GetBool(AnimatorParameters.Aim) && !anim.GetBool(AnimatorParameters.Knock);

    /// <summary>
    /// The monster's own inGrass is kept by the same stay and exit handlers. At 2.9 units a monster
    /// in grass finds the hunter, at 3 it does not, and from outside the grass it does not at any
    /// distance.
    /// </summary>
    private bool IsFoundByMonster() =>
        gameController.monsterPlayer is { Exists: true, inGrass: true } prowler
        && Vector3.Distance(prowler.Entity.Position, Entity.Position) < FoundInGrassDistance;

    /// <summary>The monster's client stops drawing a hidden hunter; the hunters' clients draw it see-through.</summary>
    private void SetHidden(bool hidden)
    {
        // hideInGrass is public, so the look last applied is remembered apart from it in
        // looksHidden. Stays repeat while the hunter sits, and the test below spares the remaining
        // work.
        hideInGrass = hidden;
        if (looksHidden == hidden)
            return;

        looksHidden = hidden;
        gameController.map.HunterVisubleSpell(View.ViewId, !hidden);
        if (gameController.LocalPlayerIsMonster)
        {
            foreach (var renderer in Models())
                renderer.Enabled = !hidden;
        }
        else if (hidden)
        {
            ShowInvisibilityModel();
        }
        else
        {
            HideInvisibilityModel();
        }
    }

    private List<Renderer> Models()
    {
        // On the monster's client the ability weapon must vanish with the body, or it would give
        // the hunter away. The other clients include it only if the weapon asks for it.
        bool withAbilityWeapon = AbilityWeapon.needHideInGrass || gameController.LocalPlayerIsMonster;
        Entity?[] models = [Skin?.Entity, MainWeapon.body, .. MainWeapon.otherModels, withAbilityWeapon ? AbilityWeapon.body : null];
        return [.. models.SelectMany(model => model?.GetAllInChildren<Renderer>(includeInactive: true) ?? [])];
    }

    private void SetWallVision(bool visible)
    {
        Skin?.Entity.Layer = visible ? Layers.WallVision : Layers.Skin;
        wallVisionAura?.SetActive(visible);
    }
}
