/*
 * Checks the animated figures against the numbers the game plays with: running speed, aim pitch,
 * firing interval and the reach of a swing. Each test dresses a fresh body through Stand, sets
 * animator parameters as a player's input would, steps frames and then measures bones, muzzle or
 * weapon in the world. Stand puts the feet at height 0, which the foot test relies on. Hunters are
 * simply the ids that are not monsters.
 */
using Vesperine.Content;
using Vesperine.Game.Tests.Core;
using static GameWorld.Core.AnimatorParameters;

namespace Vesperine.Game.Tests;

public sealed class FigureTests : CoreTest
{
    private static IEnumerable<int> Monsters => Enumerable.Range(0, Figures.Count).Where(id => Figures.Of(id).IsMonster);

    private static IEnumerable<int> Hunters => Enumerable.Range(0, Figures.Count).Except(Monsters);

    [Fact]
    public void APlantedFootStaysWhereItIsAtEveryCharactersOwnSpeed() => InGame(() =>
    {
        Vector2[] running = [new(0, 1), new(0, 0.5f)], aiming = [new(0.5f, 0), new(-0.5f, 0.5f), new(0, -0.5f)];
        for (int id = 0; id < Figures.Count; id++)
        {
            // Monsters are tried only with the running inputs; hunters also strafe and step back
            // as they do when aiming.
            foreach (var input in Figures.Of(id).IsMonster ? running : [.. running, .. aiming])
            {
                var figure = Stand(id);
                figure.Animator.SetFloat(MoveX, input.X);
                figure.Animator.SetFloat(MoveY, input.Y);
                var foot = figure.Animator.GetBone(Bones.LeftFoot)!;
                List<Vector3> planted = [];
                for (int frame = 0; frame < 30; frame++)
                {
                    // The body is moved by hand at the character's speed for a sixtieth of a
                    // second, so a foot stands still only if the animation's stride matches that
                    // speed.
                    figure.Animator.Entity.Position += input.OnGround * Fighter.All[id].Speed / 60f;
                    Frames();
                    // This is the ball of the foot: down from the ankle to the sole and 0.14
                    // forward. It counts as planted below 2 mm.
                    var ball = foot.TransformPoint(new(0, -Physique.AnkleY, 0.14f));
                    if (ball.Y < 0.002f) planted.Add(ball);
                }

                Assert.True(planted.Count >= 7, $"{Figures.Of(id).Name} at {input} touches down for {planted.Count} frames");
                // The drift is taken from the first to the last but one planted sample; the count
                // checked above guarantees that both exist.
                Assert.True(Vector3.Distance(planted[0], planted[^2]) < 0.04f,
                    $"{Figures.Of(id).Name} at {input} slides {planted[^2] - planted[0]}");
            }
        }
    });

    [Fact]
    public void ARaisedGunPointsAlongTheAimWhateverTheLegsDo() => InGame(() =>
    {
        foreach (var (id, pitch) in Hunters.SelectMany(id => new[] { (id, -45f), (id, 0f), (id, 20f) }))
        {
            var figure = Stand(id);
            figure.Animator.SetFloat(MoveX, 0.5f);
            figure.Animator.SetFloat(AimPitch, pitch);
            figure.Animator.SetBool(Aim, true);
            // The aim plays on layer 1 while the movement input drives the legs, so a lean from
            // the legs would show up in the muzzle's direction.
            figure.Animator.Play(Aim, layer: 1);
            Frames(10);

            float miss = Vector3.Angle(figure.Weapons[0].Muzzle.Forward, Quaternion.Euler(pitch, 0, 0) * Vector3.Forward);
            Assert.True(miss < 3f, $"{Figures.Of(id).Name} misses a pitch of {pitch} by {miss} degrees");
        }
    });

    [Fact]
    public void ClickingFastFiresNoFasterThanHolding() => InGame(() =>
    {
        const int Houndsman = 7;
        var animator = Stand(Houndsman).Animator;
        var (shots, lastLoop) = (0, -1);
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            // The trigger is down for 6 frames of every 10, which makes six clicks a second and 36
            // in all.
            animator.SetBool(Shot, frame % 10 < 6);
            Frames();
            // The whole part of the normalized time counts finished loops, and -1 stands for any
            // other state. Going from -1 to 0 is a shot, as is 0 to 1, so a click that restarted
            // the state early would raise the count.
            int loop = animator.GetState(1) is { Name: Shot } state ? (int)state.NormalizedTime : -1;
            if (loop > lastLoop) shots++;
            lastLoop = loop;
        }

        // With an interval of 0.5 s, for example, holding gives 12 shots, and 11 to 13 would pass.
        float held = 6 / Figures.Of(Houndsman).ShotInterval;
        Assert.InRange(shots, held - 1, held + 1);
    });

    [Fact]
    public void BothSwingsLandInFrontOfTheMonster() => InGame(() =>
    {
        foreach (var (id, swing) in Monsters.SelectMany(id => new[] { (id, 0), (id, 1) }))
        {
            var figure = Stand(id);
            figure.Animator.SetInteger(AttackType, swing);
            figure.Animator.SetBool(Shot, true);
            // The frame to look at comes from the attack action itself, so a retimed swing is
            // still measured at its strike.
            Frames(figure.Animator.Controller.Layers[1].SelectMany(state => state.Behaviours).OfType<AttackAction>().First()
                .targetFrame + 1);

            // The weapon must be within 0.6 m of a point 1.4 m ahead, measured on the ground, and
            // lower than 2 m.
            var weapon = figure.Weapons[0].Body.Position;
            Assert.True(Vector2.Distance(weapon.XZ, new(0, 1.4f)) < 0.6f && weapon.Y < 2f, $"{Figures.Of(id).Name} strikes at {weapon}");
        }
    });

    private static Figure Stand(int id)
    {
        var body = new Entity("Body");
        var figure = Figures.Dress(body, id, feetY: 0);
        body.Place();
        return figure;
    }
}
