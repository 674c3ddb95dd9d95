using Vesperine.Content;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Tools;

internal sealed partial class Tour
{
    private const int Engineer = 1, Wren = 2, Houndsman = 7, Clown = 8, Illusionist = 9;

    /// <summary>The middle of the Farm's lane, where the caster and its target stand face to face.</summary>
    private static readonly Vector3 Lane = new(0f, 0f, -17f);

    /// <summary>Each character casts its spell at somebody of the other side; the first hunter and monster then use each item.</summary>
    private void Powers()
    {
        for (int character = 0; character < Fighter.All.Count; character++)
        {
            string name = Fighter.All[character].Name.ToLowerInvariant();
            int chosen = character;
            LaunchToMenu(() =>
            {
                Prepare(chosen, SceneNames.Farm);
                SaveDataHelper.SetInt(SaveKeys.CharOpen(chosen), 1);
            });
            var match = _playtest.FindMatch([_player]);
            match.WaitForStart();
            match.Calm();
            _playtest.Wait(SecondsOfOpeningBanner);
            int foe = Line(Fighter.All[character].IsMonster);

            ChargeSpell();
            // The grenade flies when the held key is let go.
            if (character == Grenadier) _player.Hold(Key.Q);
            else _player.Tap(Key.Q);
            Shot($"{name}-cast", settle: 0.5f);
            if (character == Grenadier) _player.Release(Key.Q);
            if (character == Engineer) _player.Tap(Key.F);
            if (character == Clown)
            {
                Until(() => Me.character.RequireAbility<ClownBlinkAbility>() is { IsActive: true, IsReady: true });
                _playtest.Step(2);
                _player.Tap(Key.Q);
            }
            // Both pistols fire together.
            if (character == Wren) _player.Hold(Key.MouseLeft);
            // The pack shows a second after the call and reaches the monster's feet soon after; it is seen running. The blink is
            // seen in its burst of confetti, the double while it runs beside the target rather than behind it, and the charge
            // down the lane before it carries the Butcher off against the barn.
            Shot($"{name}-acts",
                settle: character switch { Houndsman => 0.8f, Clown => 0.25f, Illusionist => 0.3f, Butcher => 0.6f, _ => 1.5f });
            _player.Release(Key.MouseLeft);

            if (character == Grenadier) HunterItems(foe);
            if (character == Butcher)
            {
                // The charge runs on for a few seconds, and cages whomever it meets.
                _playtest.Wait(5f);
                MonsterItems(Line(monster: true, except: foe));
            }
        }
    }

    /// <summary>Stands the player on the lane facing a bot of the other side (not that one), with one of its own side beside it.</summary>
    private int Line(bool monster, int except = 0)
    {
        var (mine, theirs) = _player.Get(() =>
        {
            var bots = Game.botList.Where(bot => bot.View.ViewId != Me.View.ViewId).ToList();
            var mate = bots.FirstOrDefault(bot => bot.monster == monster);
            return (mate?.View.ViewId ?? 0, bots.First(bot => bot.monster != monster && bot.View.ViewId != except).View.ViewId);
        });
        var (place, target) = (Lane + Vector3.Back * 5f, Lane + Vector3.Forward * 5f);
        _player.Run(() =>
        {
            Body(theirs).Entity.Position = target + Vector3.Up;
            if (mine != 0) Body(mine).Entity.Position = place + new Vector3(3f, 1f, -2f);
        });
        Stand(place, target + Vector3.Up * 1.5f);
        return theirs;
    }

    private void ChargeSpell()
    {
        _player.Run(() =>
        {
            var spell = Me.character.RequireAbility<PerkControllerAbility>().spell!;
            spell.currentCooldown = spell.cooldown;
        });
        _playtest.Step(3);
    }

    /// <summary>Has the master drop an item at the player's feet, once its hands are empty, and waits until it holds it.</summary>
    private void Drop(string item)
    {
        Until(() => Me.character.RequireAbility<NeutralItemInventoryAbility>().Item is null);
        _player.Run(() => RoomClient.Instantiate(item, Me.Entity.Position.Flat, Quaternion.Identity));
        Until(() => Me.character.RequireAbility<NeutralItemInventoryAbility>().Item is not null, limit: 3f);
    }

    private void HunterItems(int monster)
    {
        int me = _player.BodyId;
        _player.Hurt(me, _player.Get(() => Me.character.RequireAbility<HealthAbility>().StartHealth * 0.6f));
        Drop(nameof(HealNeutralItem));
        Shot("heal-held", settle: 0.5f);
        _player.Tap(Key.R);
        Shot("heal", settle: 2f);
        _playtest.Wait(4f);

        Drop(nameof(CompassNeutralItem));
        _player.Tap(Key.R);
        Shot("compass", settle: 0.8f);
        _playtest.Wait(3f);

        _player.Run(() => Body(monster).Entity.Position = Me.Entity.Position + Me.Entity.Forward * 3f + Vector3.Up);
        Drop(nameof(PetardNeutralItem));
        _player.Tap(Key.R);
        Shot("petard", settle: 1.2f);
        _playtest.Wait(3f);

        Drop(nameof(SawNeutralItem));
        Fell(me);
        // The saw is seen at work in a cage that has fully formed round the player, before the cage bursts open and its bars fly off.
        Until(() => Me.inCage);
        Until(() => Game.FindCage(Me.cageCodeForMyPlayer) is { } cage && cage.Require<CapsuleCollider>().Enabled, limit: 5f);
        _player.Tap(Key.R);
        Shot("saw", settle: 0.9f);
        _playtest.Wait(5f);
        Shot("sawn-free", settle: 0.5f);
    }

    private void MonsterItems(int hunter)
    {
        int me = _player.BodyId;
        Drop(nameof(DefenseRuneNeutralItem));
        Shot("defense-rune", settle: 0.5f);
        _player.Run(() => Body(me).character.CallAll(RemoteCalls.GetStun, 3f));
        Shot("defense-rune-stunned", settle: 1.5f);

        _player.Hurt(me, _player.Get(() => Me.character.RequireAbility<HealthAbility>().StartHealth * 0.6f));
        Drop(nameof(RegenerationRuneNeutralItem));
        Shot("regeneration-rune", settle: 2f);
        _playtest.Wait(8f);

        var totem = _player.Get(() => Game.currentTotems[0].Require<NetworkView>().ViewId);
        Fell(totem);
        Drop(nameof(TotemRestoreNeutralItem));
        Shot("totem-restore", settle: 1.5f);

        // Off the lane, where the charge may have left a cage. The monster stands on the lane side and looks away from it: behind
        // the spot stands the wagon, onto which a step back would lift the body and into which the camera would fall.
        var spot = Lane + Vector3.Right * 8f;
        _player.Run(() => Body(hunter).Entity.Position = spot + Vector3.Up);
        // At the hunter's chest and on past it: a point at its feet, so close, would tip the camera to look straight down. The
        // stride turns the body to where the camera looks, and so the blows go that way too.
        Stand(spot + Vector3.Left * 2.6f, spot + Vector3.Right * 3f + Vector3.Up * 1.6f);
        Drop(nameof(NoNoiseRuneNeutralItem));
        Shot("no-noise-rune", settle: 0.3f);
        Strike();
        Drop(nameof(DoubleDamageNeutralItem));
        Shot("double-damage", settle: 0.3f);
        Strike();
        Shot("double-damage-struck", settle: 0.3f);
    }

    private void Strike()
    {
        _player.Hold(Key.MouseLeft);
        _playtest.Until(() => _player.Get(() => Me.character.RequireAbility<NeutralItemInventoryAbility>().Item is null), 3f);
        _player.Release(Key.MouseLeft);
        _playtest.Wait(1.2f);
    }
}
