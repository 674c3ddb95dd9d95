/*
 * Prepares a body for the match and dresses it. OnCreated gathers the components; OnFirstFrame
 * then hooks the health events, makes the pools, enters the match lists and splits into local and
 * other players. The local player reads its saved skins and talent and sends them through
 * GetCharacterSettings, which dresses the body on every client, its own included, and gives other
 * hunters their list slot.
 */
namespace GameWorld.Match;

public sealed partial class PlayerController
{
    /// <summary>Shows the chosen skins and talent. It is buffered in the room, so it may arrive before the first frame.</summary>
    [RemoteCall(From = Caller.Owner)]
    public void GetCharacterSettings(string nickname, int abilityType, int abilityWeaponSkinId, int mainWeaponSkinId, int skinId)
    {
        // Exactly the piece whose index equals the id is shown; an id outside the array hides them
        // all.
        for (int i = 0; i < abilityWeapon.Length; i++)
            abilityWeapon[i].SetVisible(i == abilityWeaponSkinId);
        for (int i = 0; i < mainWeapon.Length; i++)
            mainWeapon[i].SetVisible(i == mainWeaponSkinId);
        for (int i = 0; i < mainSkins.Length; i++)
            mainSkins[i].Entity.SetActive(i == skinId);

        // The talent chosen here later steers the curse, the doll and ActivateHands.
        Attack.abilityType = abilityType;
        anim.SetInteger(AnimatorParameters.AbilityType, abilityType);
        if (IsLocal)
        {
            Hud.SetMyHp();
        }
        else
        {
            (this.abilityWeaponSkinId, this.mainWeaponSkinId, this.skinId) = (abilityWeaponSkinId, mainWeaponSkinId, skinId);
            // The skin ids must be stored before this call, because the slot picks its avatar by
            // skinId.
            TakeListSlot(PlainText.Nickname(nickname));
        }

        setCharSettings = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        anim = Require<Animator>();
        audioSource = Require<SoundSource>();
        character = Require<Character>();
        // Health and camera sit on child entities. A missing camera fails here, but a missing
        // health ability fails only when OnFirstFrame subscribes to it.
        health = Entity.GetInChildren<HealthAbility>()!;
        mainCamera = Entity.GetInChildren<CameraAbility>()!.headBob.MainCamera.Require<Camera>();
        if (View.Data is [GameController.BotMark])
            character.isPlayable = false;
    }

    protected override void OnFirstFrame()
    {
        // Another client drives this body, so its abilities are held here to keep this copy from
        // acting by itself.
        if (!View.IsMine)
            HoldEveryAbility();

        health.Damaged += OnDamaged;
        health.Healed += OnHealed;
        // Must precede AddPools, which reads canSpawnStepParticles to decide whether step clouds
        // get a pool.
        if (IsLocal)
            ApplyPreferences();
        AddPools();
        Atmosphere.Current.FogEnd = Quality.DetailBias * FogEndPerBias;
        // Without a match there are no lists, map or HUD slots to join, so set-up stops after
        // reporting it.
        if (GameController.Current == null)
        {
            Misuse.Report(this);
            return;
        }

        EnterMatchLists();
        if (IsLocal)
            SetUpLocalPlayer();
        else
            SetUpOtherPlayer();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        health.Damaged -= OnDamaged;
        health.Healed -= OnHealed;
    }

    private void HoldEveryAbility()
    {
        isQuorvoDeactivated = true;
        foreach (var ability in character.GetAbilities<IAbilityBase>())
            ability.AddDeactivator(this);
    }

    private void ApplyPreferences()
    {
        SoundListener.Volume = SaveDataHelper.GetFloat(SaveKeys.Volume, 1f);
        if (SaveDataHelper.GetInt(SaveKeys.Graph, 1) <= 0)
        {
            mainCamera.Get<PostProcessing>()?.Enabled = false;
            mainCamera.Get<AntiAliasing>()?.Enabled = false;
        }

        isVibration = SaveDataHelper.GetBool(SaveKeys.Vibration, true);
        canSpawnStepParticles = stepCloud != null && Quality.Level > 0;
    }

    private void AddPools()
    {
        (Entity? Template, int Count)[] pools =
        [
            (canSpawnStepParticles ? stepCloud : null, 20), (dirtImpact, 20), (MainWeapon.flare, 20), (MainWeapon.shell, 20),
            (MainWeapon.trace, 20), (AbilityWeapon.trace, 20), (shieldImpact, 10), (healFx, 10), (bodyFire, 8), (damageCloud, 20),
            (bloodImpact, 20), (shieldFx, 4),
        ];
        // An exception skips the remaining pools but is only logged, so the body still enters the
        // match. Templates that are null are passed over.
        try
        {
            foreach (var (template, count) in pools)
            {
                if (template != null)
                    PrefabsPool.AddPool(template, count, setAdditive: true);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void EnterMatchLists()
    {
        if (monster)
        {
            gameController.monsterPlayer = this;
            if (!IsLocal)
                Hud.monsterName.Text = DisplayName;
            return;
        }

        gameController.hunterPlayers.Add(this);
        // Hunters are counted only on the monster's client. On a hunter's client opponentOnly is
        // of no use on team-mates and is removed.
        if (gameController.LocalPlayerIsMonster)
            gameController.countOfHunters++;
        else
            opponentOnly?.Destroy();
    }

    private void SetUpLocalPlayer()
    {
        // EnterMatchLists may already have destroyed this for a local hunter, but returns before
        // doing so for a monster; OrNull covers both.
        opponentOnly.OrNull()?.Destroy();
        gameController.map.AppPlayer(Entity, mainCamera, monster);
        Get<FP_Input>()?.mobileInputs = Hud.mobileInputs;
        if (monster)
            Hud.mobileInputs.crouchButton?.Entity.SetActive(false);

        gameController.camEffect = mainCamera.Require<PostProcessing>().Settings;
        mainCamera.Background = Atmosphere.Current.FogColor;
        gameController.Entity.GetInChildren<Camera>()?.Entity.Destroy();

        int id = SaveDataHelper.GetInt(SaveKeys.CurrCharId);
        // Kept in the fields here because GetCharacterSettings stores the ids only for other
        // players.
        skinId = SaveDataHelper.GetInt(SaveKeys.CharSkin(id));
        mainWeaponSkinId = SaveDataHelper.GetInt(SaveKeys.WeaponSkin(id));
        abilityWeaponSkinId = SaveDataHelper.GetInt(SaveKeys.SpecialSkin(id));
        // Buffered, so that clients joining later also receive the outfit.
        View.Call(RemoteCalls.GetCharacterSettings, CallTarget.AllBuffered, RoomClient.LocalPlayer.Nickname,
            SaveDataHelper.GetInt(SaveKeys.CharTalant(id)), abilityWeaponSkinId, mainWeaponSkinId, skinId);
    }

    private void SetUpOtherPlayer()
    {
        // Otherwise this device's input would also reach a body that belongs to someone else.
        Get<FP_Input>()?.Enabled = false;
        if (gameController.tutorial)
            return;

        if (monster)
            gameController.map.AddMonster(Entity);
        else
            gameController.map.AddHunter(View.ViewId, Entity);
    }

    /// <summary>A hunter appears in the monster's list of prey, or in its team-mates' party list.</summary>
    private void TakeListSlot(string nickname)
    {
        // The buffered settings can arrive before the match exists, and the monster has no slot in
        // either list.
        if (monster || GameController.Current == null)
            return;

        var slots = gameController.LocalPlayerIsMonster ? Hud.killList : Hud.partyViews;
        // A slot already held is reused, so repeated settings do not take a second one. Otherwise
        // the first slot without a living player is taken; if all are occupied, nothing is shown.
        if ((Array.Find(slots, slot => slot.player == this) ?? Array.Find(slots, slot => !slot.player.IsAlive())) is not { } mine)
            return;

        mine.player = this;
        mine.playerView.SetActive(true);
        // A skin without an icon keeps the sprite already in the slot.
        mine.avatar.Sprite = characterIcons.ElementAtOrDefault(skinId) ?? mine.avatar.Sprite;
        mine.nicknameField.Text = nickname;
    }

    /// <summary>
    /// Falls back to the raw character name when the translation is empty.
    /// </summary>
    private string DisplayName => Localization.Translate(characterName + " Name") is { Length: > 0 } name ? name : characterName;
}
