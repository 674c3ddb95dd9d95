namespace GameWorld.Characters;

/// <summary>What perks, effects and items keep asking of a body.</summary>
public static class PerkCharacterExtensions
{
    extension(Character character)
    {
        public EffectController Effects => character.Require<EffectController>();

        public Entity BoneOrSelf(string? bone) => character.PlayerController?.anim.GetBone(bone) ?? character.Entity;

        /// <summary>Makes the call on every client's copy of the body, this one's at once.</summary>
        public void CallAll(string name, params object[] arguments) => character.QuorvoView.Call(name, CallTarget.All, arguments);

        /// <summary>Holds off the body's ability of that type, if it has one, or lets go of it.</summary>
        public void SetHold<TAbility>(object holder, bool held) where TAbility : Ability<Character>
        {
            if (held) character.GetAbility<TAbility>()?.AddDeactivator(holder);
            else character.GetAbility<TAbility>()?.RemoveDeactivator(holder);
        }

        /// <summary>Keeps the body from moving, turning and attacking, or lets it again.</summary>
        public void SetStill(object holder, bool still)
        {
            character.SetHold<MoveAbility>(holder, still);
            character.SetHold<RotateAbility>(holder, still);
            character.SetHold<AttackAbility>(holder, still);
        }

        public void FaceTheAim(int priority = 0)
        {
            character.RequireAbility<MoveAbility>().EnableOption<MoveLookAtMouseOption>(priority);
            character.RequireAbility<RotateAbility>().EnableOption<RotateLookAtMouseOption>(priority);
        }

        public void FaceTheWay()
        {
            character.RequireAbility<MoveAbility>().EnableOption<MoveFreeLookOption>();
            character.RequireAbility<RotateAbility>().EnableOption<RotateOnMoveOption>();
        }

        /// <summary>Lets any later choice replace the present way of moving and turning.</summary>
        public void DropFacingPriority()
        {
            character.RequireAbility<MoveAbility>().DisablePrioritOption();
            character.RequireAbility<RotateAbility>().DisablePrioritOption();
        }

        /// <summary>Shows or hides whatever one hand carries.</summary>
        public void ShowHand(bool left, bool shown)
        {
            var player = character.PlayerController!;
            player.anim.GetBone(left ? Bones.LeftHand : Bones.RightHand)?.SetActive(shown);
            (left ? player.leftHand : player.rightHand)?.SetActive(shown);
        }

        /// <summary>Shows a floating number, if the body is the local player's.</summary>
        public void ShowNumber(float amount, Vector3 point, int colorId) =>
            character.RequireAbility<AttackAbility>().CreateDamageInfo(amount, point, character.PlayerController!.mainCamera, colorId);

        /// <summary>Damage that comes from this body.</summary>
        public Damage Dealing(float amount) => new() { source = character, sourcePosition = character.PivotPosition, damage = amount };
    }

    extension(Collider collider)
    {
        /// <summary>The hunter whose body this is, if it is one.</summary>
        public Character? Hunter => collider.Get<PlayerController>() is { monster: false } player ? player.character : null;

        public Character? AllyOf(Character hunter) => collider.Hunter is { } other && other != hunter ? other : null;
    }

    /// <summary>Heals by a share of full health.</summary>
    public static void HealShare(this HealthAbility health, float share, Character source) =>
        health.Heal(new Heal { source = source, heal = share * health.StartHealth });
}
