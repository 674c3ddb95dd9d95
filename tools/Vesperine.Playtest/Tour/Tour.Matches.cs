using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Tools;

internal sealed partial class Tour
{
    private const float SecondsOfOpeningBanner = 7f;

    /// <summary>Where the player stands in each level and what it looks at, as x and z.</summary>
    private static readonly Dictionary<string, (string Name, Vector2 From, Vector2 To)[]> Sights = new()
    {
        [SceneNames.Farm] = [("barn", new(-1, -13), new(-10, 10)), ("house", new(9, 0), new(30, 18)), ("corn", new(27, -24), new(27, -38))],
        [SceneNames.Swamp] = [("witch", new(1, -7), new(5, 17)), ("riverboat", new(26, -14), new(40, 0)),
            ("huts", new(-24, -16), new(-38, -24))],
        [SceneNames.Graveyard] =
            [("chapel", new(0, -23), new(0, 10)), ("crypts", new(-20, -7), new(-28, 16)), ("graves", new(22, -37), new(46, -36))],
        [SceneNames.Park] = [("carousel", new(0, -16), new(3, 4)), ("big-top", new(-12, 10), new(-36, 27)),
            ("wheel", new(7, 19), new(16, 44))],
    };

    private RunningMatch Join(int character, string level, bool picturesOfTheWait = false)
    {
        LaunchToMenu(() => Prepare(character, level));
        var match = _playtest.FindMatch([_player]);
        if (picturesOfTheWait)
        {
            Shot("loading", settle: 0f);
            Shot("gathering", settle: 3f);
        }
        match.WaitForStart();
        return match;
    }

    private void Walk(string level)
    {
        Join(level is SceneNames.Swamp ? 2 : Grenadier, level).Calm();
        Shot("spawn");
        _playtest.Wait(SecondsOfOpeningBanner);
        foreach (var (name, from, to) in Sights[level])
        {
            Stand(from.OnGround, to.OnGround + Vector3.Up * 2.4f);
            Shot(name, settle: 0.3f);
        }
    }

    private void AsHunter()
    {
        Join(Grenadier, SceneNames.Farm, picturesOfTheWait: true).Calm();
        var totem = _player.Get(() => Game.currentTotems[0].Entity.Position);
        Stand(totem - totem.Normalized * 6f, totem + Vector3.Up * 1.8f);
        _player.Hold(Key.MouseLeft);
        Shot("totem");
        _player.Release(Key.MouseLeft);
        PointerBelow(totem);
        _player.Tap(Key.T);
        Shot("quick-chat");
        _player.Tap(Key.Digit1);
        // Two totems fall early, so that the strip shows them struck out through the cage and the skill check.
        foreach (int id in _player.Get(() => Game.currentTotems.Take(2).Select(standing => standing.Require<NetworkView>().ViewId).ToArray()))
            Fell(id);

        var (mate, monster) = _player.Get(() => (Game.botList.First(bot => !bot.monster).View.ViewId, Game.monsterPlayer!.View.ViewId));
        _player.Run(() => Body(mate).Entity.Position = new(-2f, 1f, -8f));
        Stand(new(-1f, 0f, -13f), new(-2f, 1.5f, -8f));
        Fell(mate);
        Until(() => Body(mate).inCage);
        Shot("cage", settle: 3.5f);
        Stand(new(-1.5f, 0f, -11f), new(-2f, 1.8f, -5f));
        _player.Tap(Key.F);
        Shot("skill-check");
        Stride();
        _player.Tap(Key.Escape);
        Shot("menu");
        _player.Tap(Key.Escape);
        Blocked(monster);

        int[] rest = _player.Get(() => Game.currentTotems.Skip(2).Select(standing => standing.Require<NetworkView>().ViewId).ToArray());
        foreach (int id in rest[..^1]) Fell(id);
        Arrows(rest[^1], monster);
        _player.Run(() => Body(monster).Entity.SetPose(new(-8f, 1f, -3f), Quaternion.Euler(0f, 180f, 0f)));
        Stand(new(-8f, 0f, -11f), new(-8f, 1.7f, -3f));
        _player.Hold(Key.MouseLeft);
        Shot("fight", settle: 1.5f);
        _player.Release(Key.MouseLeft);
        Fell(monster);
        Results("victory");
    }

    /// <summary>
    /// Shots at the monster while totems stand: each hit is blocked, and one "block!" shows where they land. The monster goes back
    /// to where it was, out of the later pictures.
    /// </summary>
    private void Blocked(int monster)
    {
        var (place, turn) = _player.Get(() => (Body(monster).Entity.Position, Body(monster).Entity.Rotation));
        _player.Run(() => Body(monster).Entity.SetPose(new(-8f, 1f, -3f), Quaternion.Euler(0f, 180f, 0f)));
        Stand(new(-8f, 0f, -11f), new(-8f, 1.7f, -3f));
        _player.Hold(Key.MouseLeft);
        Shot("blocked", settle: 1.5f);
        _player.Release(Key.MouseLeft);
        _player.Run(() => Body(monster).Entity.SetPose(place, turn));
    }

    /// <summary>
    /// The arrows of the display, the player heading north-east: the compass's to the last totem, behind and to the right; then, with
    /// that totem down, the monster's arrow and the wound's to the monster, ahead and to the right; last, the minimap's while walking
    /// north-east with the camera to the north.
    /// </summary>
    private void Arrows(int lastTotem, int monster)
    {
        // The fallen totems dissolve first, so that the compass has only the last one to point at.
        _playtest.Wait(4.5f);
        var northEast = Quaternion.Euler(0f, 45f, 0f) * Vector3.Forward;
        var totem = _player.Get(() => NetworkView.Find(lastTotem)!.Entity.Position);
        var place = totem - Quaternion.Euler(0f, 45f + 135f, 0f) * Vector3.Forward * 9f;
        Stand(place, place + northEast * 10f + Vector3.Up * 1.5f);
        Drop(nameof(CompassNeutralItem));
        _player.Tap(Key.R);
        Shot("compass-behind-right", settle: 0.6f);
        _playtest.Wait(3f);

        Fell(lastTotem);
        var here = new Vector3(-1f, 0f, -13f);
        _player.Run(() => Body(monster).Entity.SetPose(here + Quaternion.Euler(0f, 45f + 60f, 0f) * Vector3.Forward * 30f + Vector3.Up,
            Quaternion.Identity));
        Stand(here, here + northEast * 10f + Vector3.Up * 1.5f);
        _player.Run(() =>
            Me.character.RequireAbility<HealthAbility>().Damage(new Damage(Body(monster).Entity.Position, Body(monster).character, 1f)));
        Shot("arrows-ahead-right", settle: 0.6f);
        Stand(here, here + Vector3.Forward * 10f + Vector3.Up * 1.5f);
        _player.Hold(Key.W);
        _player.Hold(Key.D);
        Shot("walking-north-east", settle: 1.2f);
        _player.Release(Key.W);
        _player.Release(Key.D);
    }

    private void AsMonster()
    {
        var match = Join(Butcher, SceneNames.Graveyard);
        _player.Run(() => Pilot.TakeOver(seed: 1));
        _playtest.Stepping += Fly;
        Until(() => Game.hunterPlayers.Any(IsAhead), limit: 240f);
        Shot("chase", settle: 0f);
        _playtest.Stepping -= Fly;
        _player.Run(Pilot.LetGo);

        // As on the hunter's side, the fight is set up: a hunter held still just ahead of the monster.
        match.Calm();
        var prey = _player.Get(() => Game.hunterPlayers.First(hunter => !hunter.inCage).View.ViewId);
        var (feet, ahead) = _player.Get(() => (Me.Entity.Position.Flat, Me.Entity.Forward.Flat.Normalized));
        var beside = new Vector3(ahead.Z, 0f, -ahead.X) * 0.8f;
        _player.Run(() => Body(prey).Entity.Position = feet + ahead * 2.2f + beside + Vector3.Up);
        Stand(feet, feet + ahead * 6f + Vector3.Up * 1.5f);
        _player.Hold(Key.MouseLeft);
        Shot("fight", settle: 0.6f);
        _player.Release(Key.MouseLeft);
        _player.Run(() => Game.MatchResult(false));
        Results("defeat");

        void Fly() => _player.Run(Pilot.Fly);
    }

    /// <summary>Inside a client: whether a hunter is close before the monster, where the camera shows it.</summary>
    private static bool IsAhead(PlayerController hunter)
    {
        var toward = (hunter.Entity.Position - Me.Entity.Position).Flat;
        return toward.Length() < 8f && Vector3.Dot(toward.Normalized, Me.Entity.Forward.Flat.Normalized) > 0.7f;
    }

    /// <summary>The least that a slow machine sees; then the player's own capture, and the loss of the server.</summary>
    private void Hardships()
    {
        LaunchToMenu(() =>
        {
            SaveDataHelper.SetInt(SaveKeys.Graph, 0);
            SaveDataHelper.SetInt(SaveKeys.SetAutoGraph, 2);
        });
        var match = _playtest.FindMatch([_player]);
        match.WaitForStart();
        match.Calm();
        Shot("lowest-tier", SecondsOfOpeningBanner);
        _player.Run(() => GameImageRenderer.Scale = 0.5f);
        Shot("half-render-scale");
        _player.Run(() => GameImageRenderer.Scale = 1f);
        // The teammates standing beside the player would open its cage within the wait; their minds are put to rest.
        _player.Run(() => Game.botList.ForEach(bot => bot.GetInChildren<Bot>(includeInactive: true)?.Entity.SetActive(false)));
        Fell(_player.BodyId);
        Shot("caged", settle: 5f);
        _playtest.Tolerate("The server does not answer");
        _playtest.Tolerate("Cant load online configs");
        _playtest.Network.KillServer();
        Shot("connection-lost", settle: 15f);
    }

    private void Results(string outcome)
    {
        // The display fades out and the curtain in before the outcome is named; the picture waits for the title.
        Until(() => Game.resultScreen.matchResultTitle.Entity.ActiveSelf);
        Shot(outcome, settle: 0.6f);
        Until(() => Game.resultScreen.exitButtonLayer.BlocksPointer);
        Shot($"{outcome}-rewards", settle: 3f);
    }

    /// <summary>The pointer of a totem that lies between the camera and the player, below the view and to the left.</summary>
    private void PointerBelow(Vector3 totem)
    {
        _player.Run(() => Game.currentTotems[0].Require<PointToTarget>().Enabled = true);
        var away = -totem.Flat.Normalized;
        var right = new Vector3(away.Z, 0f, -away.X);
        for (float ahead = 1f; ahead < 8f; ahead += 0.5f)
        {
            Stand(totem + away * ahead + right * 1.2f, totem + away * 30f + right * 1.2f + Vector3.Up * 10f);
            if (_player.Get(() => Me.mainCamera.WorldToScreenPoint(totem + Vector3.Up) is { Z: > 0f, Y: < 0f })) break;
        }
        Shot("pointer-below", settle: 0.3f);
        _player.Run(() => Game.currentTotems[0].Require<PointToTarget>().Enabled = false);
    }

    private void Fell(int viewId) => _player.Hurt(
        viewId, _player.Get(() => NetworkView.Find(viewId)!.Require<Character>().RequireAbility<HealthAbility>().StartHealth * 1.5f));

    private void Stand(Vector3 place, Vector3 lookingAt)
    {
        _player.Position = place;
        for (int frame = 0; frame < 90; frame++)
        {
            _player.AimAt(lookingAt);
            _playtest.Step();
        }
        Stride();
    }

    /// <summary>A short step forward, which turns the body the way the camera looks and breaks off a skill check.</summary>
    private void Stride()
    {
        _player.Hold(Key.W);
        _playtest.Wait(0.22f);
        _player.Release(Key.W);
        _playtest.Wait(0.4f);
    }
}
