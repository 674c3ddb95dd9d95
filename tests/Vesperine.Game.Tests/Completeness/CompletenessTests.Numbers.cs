/*
 * Compares fixed numbers in the built content with a table of expected values. The test builds a
 * ContentSurvey on a client, and for each row of RuleNumbers picks out the surveyed fields whose
 * owner is of the row's type and whose name matches. Each different value becomes one line of
 * text, and the test fails with all the lines at once, so that one run shows everything to
 * correct. A number that is meant to change has to be changed both in the content and in the
 * table.
 */
using Vesperine.Harness;

namespace Vesperine.Game.Tests.Completeness;

public sealed partial class CompletenessTests
{
    /// <summary>
    /// Numbers that every template shares, because the game plays by them: no template may set them otherwise. Speeds, health,
    /// damage, reach and the like are left out, because each template chooses its own.
    /// </summary>
    private static readonly (Type Owner, string Field, object Value)[] RuleNumbers =
    [
        (typeof(CharacterPhysics), nameof(CharacterPhysics.gravity), 20f),
        (typeof(MoveAbility), nameof(MoveAbility.speedA), 5f),
        (typeof(CameraAbility), nameof(CameraAbility.LookSensitivity), 2f),
        (typeof(CameraAbility), nameof(CameraAbility.ShootSensitivity), 1f),
        (typeof(CameraAbility), nameof(CameraAbility.minimumY), -50f),
        (typeof(CameraAbility), nameof(CameraAbility.maximumY), 50f),
        (typeof(CameraAbility), nameof(CameraAbility.Smooth), 25f),
        (typeof(CameraAbility), nameof(CameraAbility.aimCamera), new Vector3(0.7f, 0f, -1.5f)),
        (typeof(HeadBob), nameof(HeadBob.BobFrequency), 1.5f),
        (typeof(HeadBob), nameof(HeadBob.BobSwayAngle), 0.5f),
        (typeof(HeadBob), nameof(HeadBob.strideSpeedLengthen), 0.35f),
        (typeof(HeadBob), nameof(HeadBob.jumpLandTilt), 10f),
        (typeof(AutoAimAbility), nameof(AutoAimAbility.speed), 7.5f),
        (typeof(AttackAbility), nameof(AttackAbility.attackRadius), 0.6f),
        (typeof(AttackAbility), nameof(AttackAbility.timeToAttack), 0.3f),
        (typeof(AttackAbility), nameof(AttackAbility.monsterDamageModifier), 1f),
        (typeof(QuickShootAbility), nameof(QuickShootAbility.minAttack), 1f),
        (typeof(QuickShootAbility), nameof(QuickShootAbility.maxAttack), 2f),
        (typeof(QuickShootAbility), nameof(QuickShootAbility.accelCoef), 1f),
        (typeof(QuickShootAbility), nameof(QuickShootAbility.accelDownCoef), 2f),
        (typeof(QuickShootAbility), nameof(QuickShootAbility.cantMoveValue), 1.5f),
        (typeof(ExplodeOnDeathAbility), nameof(ExplodeOnDeathAbility.explosionDamage), 500f),
        (typeof(ExplodeOnDeathAbility), nameof(ExplodeOnDeathAbility.explosionRadius), 5f),
        (typeof(FP_Joystick), nameof(FP_Joystick.returnRate), 15f),
        (typeof(FP_Joystick), nameof(FP_Joystick.dragRadius), 65f),
        (typeof(PlayerController), nameof(PlayerController.timeToStep), 0.35f),
        (typeof(PlayerController), nameof(PlayerController.CooldownAbility), 30f),
        (typeof(PlayerController), nameof(PlayerController.DurationShakeDamage), 0.5f),
        (typeof(PlayerController), nameof(PlayerController.AmountShakeDamage), 0.13f),
        (typeof(PlayerController), nameof(PlayerController.mapViewDistance), 5f),
        (typeof(LevelController), nameof(LevelController.totemDistance), 25f),
        (typeof(LevelController), nameof(LevelController.barrelDistance), 7f),
        (typeof(MatchTimer), nameof(MatchTimer.matchMaxSeconds), 300),
        (typeof(TotemController), nameof(TotemController.destroyDuration), 4f),
        (typeof(SkillCheckAbility), nameof(SkillCheckAbility.CountSkillCheak), 5),
        (typeof(SkillCheckUI), nameof(SkillCheckUI.BeginSpeed), 15f),
        (typeof(SkillCheckUI), nameof(SkillCheckUI.CofWidth), 0.2f),
        (typeof(SkillCheckUI), nameof(SkillCheckUI.MaxWidth), 100f),
        (typeof(MapIcon), nameof(MapIcon.TimeChangeSprite), 5f),
        (typeof(CameraDistanceSetting), nameof(CameraDistanceSetting.BaseValue), 60f),
        (typeof(CameraDistanceSetting), nameof(CameraDistanceSetting.IndexLayer), 23),
        (typeof(CameraDistanceSetting), nameof(CameraDistanceSetting.BaseValueForLayer), 50f),
        (typeof(CameraShake), nameof(CameraShake.decreaseFactor), 1f),
    ];

    [Fact]
    public void EveryTemplateKeepsTheNumbersThatAreRules()
    {
        // The content is built inside a client's Get, so a Playtest has to exist first and stay
        // alive until the faults are collected.
        using var playtest = new Playtest();
        var faults = playtest.AddClient().Get(() =>
        {
            var content = new ContentSurvey();
            // The query is lazy. ToList at its end makes it run inside Get, so that only finished
            // texts leave the client.
            return RuleNumbers.SelectMany(rule =>
            {
                // The owner's run-time type decides, so objects of derived types are checked too,
                // and a field that the owner inherits is found as well, because the survey lists
                // the fields of base types.
                var found = content.Fields.Where(entry => rule.Owner.IsInstanceOfType(entry.Owner) && entry.Field.Name == rule.Field).ToList();
                // A rule that matches nothing is itself a fault. Otherwise a type that dropped out
                // of the content would pass without being checked. Values are compared boxed, so
                // type and number must both agree: an int field of 300 equals the 300 in the table
                // but would not equal 300f. Floats must match exactly, with no tolerance.
                return found.Count == 0
                    ? [$"no {rule.Owner.Name} in the content"]
                    : found.Where(entry => !Equals(entry.Value, rule.Value))
                        .Select(entry => $"{entry.Place}: {rule.Owner.Name}.{rule.Field} is {entry.Value}, not {rule.Value}");
            }).Distinct().ToList();
        });

        // The joined texts serve as the failure message, one fault a line, each with the place,
        // the field, the value found and the value wanted.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
