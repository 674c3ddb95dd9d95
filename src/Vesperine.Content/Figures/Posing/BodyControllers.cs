/*
 * Builds the animator state machines that a FigureDesign keeps for matches and for the menu, out
 * of clips that a Choreography makes for its build and armament. A match controller stacks four
 * layers: one moves the whole body, while attacks, item actions and spells play over the spine.
 * The layers never call each other but react to shared flags, so raising Stun both staggers the
 * body and holds the attack layer. Ability drives the body layer for Charge, Doll and Ball, and
 * the spell layer for the other castings. Names such as Shot and Stun serve both as a state and as
 * the flag that leads to it.
 */
using static GameWorld.Core.AnimatorParameters;
using static Vesperine.Engine.When;

namespace Vesperine.Content;

/// <summary>The state machines of hunters and monsters: the whole body, and over it attacks, item actions and spells.</summary>
internal static class BodyControllers
{
    /// <summary>
    /// Figures poses its portraits by this name on the showcase controller, so that machine needs a
    /// state called this as much as the match machine does.
    /// </summary>
    public const string Idle = "Idle";

    /// <summary>
    /// The state without a clip that the layers over the spine return to. UpperBody already adds
    /// it, so callers only attach transitions to it.
    /// </summary>
    private const string Rest = "Rest";

    /// <summary>The share of the knock-down at which the slumping body lands.</summary>
    private const float KneesMeetTheGround = 0.3f;

    /// <summary>
    /// Flags that keep a figure from attacking. The attack layer leaves Held only once all four are
    /// down, so a stun that wears off during a knock-down does not free the weapon.
    /// </summary>
    private static readonly string[] Plights = [Dead, Knock, Stun, UnlockCage];

    /// <summary>
    /// The parameters are declared for every design, whether or not its machine tests them: a
    /// monster's never reads MoveX or Aim, and a gun carrier's never reads AttackType.
    /// </summary>
    public static AnimatorController ForMatch(FigureDesign design)
    {
        var clips = new Choreography(design.Physique, design.Armament, design.CarriesGear);
        var attack = design.IsMonster ? Blows(clips) : Shots(clips, design);
        return new AnimatorController(Body(clips, design), attack, ItemActions(clips), Spell(clips, design))
            .Declare(AnimatorParameterKind.Float, MoveX)
            .Declare(AnimatorParameterKind.Bool, Sit, Aim, Ability)
            .Declare(AnimatorParameterKind.Integer, AttackType, AbilityType);
    }

    /// <summary>
    /// No transition leads back to Flourish, so it plays once and Idle then runs on.
    /// </summary>
    public static AnimatorController ForShowcase(FigureDesign design)
    {
        var clips = new Choreography(design.Physique, design.Armament, design.CarriesGear);
        return new AnimatorController(new AnimatorLayer
        {
            new AnimatorState("Flourish", clips.Flourish()),
            new AnimatorState(Idle, clips.Idle()),
            new Transition("Flourish", Idle) { ExitTime = 1 },
        });
    }

    /// <summary>
    /// Who may interrupt whom is set by the lists of source states. Dead is reached from anywhere
    /// and has no way out. Stun is not offered from Knock or Caged, so a downed figure stays down
    /// until the Knock flag falls, while a stunned one can still be knocked down.
    /// </summary>
    private static AnimatorLayer Body(Choreography clips, FigureDesign design)
    {
        // The rules put weapons away only on the client that drives a body; through these states the others see it too.
        StateBehaviour[] atEase = design.Casting == Casting.Charge ? [Armed(true), new SpecialHandOver(draw: false)] : [Armed(true)];
        var layer = new AnimatorLayer
        {
            new AnimatorState(Idle, Locomotion(clips, design.IsMonster), atEase),
            new AnimatorState("Crouch", new Blend1D(MoveY, (0, clips.CrouchIdle()), (0.5f, clips.Sneak(1.5f))), Armed(true)),
            new AnimatorState(Stun, clips.Stunned()),
            new AnimatorState(Knock, clips.KnockedDown(), Armed(true), new StateSound(Sounds.BodyFall, at: KneesMeetTheGround)),
            new AnimatorState("Caged", clips.Caged()),
            new AnimatorState(UnlockCage, clips.Unlocking(), Armed(false)),
            new AnimatorState(Dead, clips.Dying()),
            new Transition(Transition.Any, Dead, True(Dead)),
            new Transition(Knock, Idle, False(Knock)) { Fade = 0.35f },
            new Transition(Knock, "Caged") { ExitTime = 1 },
            new Transition("Caged", Idle, False(Knock)) { Fade = 0.35f },
            From([Idle, "Crouch", Stun, UnlockCage], Knock, True(Knock)),
            From([Idle, "Crouch", UnlockCage], Stun, True(Stun)),
            From([Idle, "Crouch"], UnlockCage, True(UnlockCage)),
            new Transition(Stun, Idle, False(Stun)) { Fade = 0.25f },
            new Transition(UnlockCage, Idle, False(UnlockCage)) { Fade = 0.25f },
            new Transition(Idle, "Crouch", True(Sit)) { Fade = 0.2f },
            new Transition("Crouch", Idle, False(Sit)) { Fade = 0.2f },
        };

        // The charge swaps weapon for gear in WindUp, and only Idle's behaviours swap them back.
        // Every way out except death therefore has to end in Idle, including the one through Stun.
        // Lowering Ability during WindUp or Charge leads to Recover, which plays to its end before
        // Idle.
        if (design.Casting == Casting.Charge)
        {
            layer.Add(new AnimatorState("WindUp", clips.ChargeWindUp(), Armed(false), new SpecialHandOver(draw: true)));
            layer.Add(new AnimatorState("Charge", clips.Charge()));
            layer.Add(new AnimatorState("Recover", clips.ChargeRecovery()));
            layer.Add(From(["WindUp", "Charge", "Recover"], Stun, True(Stun)));
            layer.Add(From(["WindUp", "Charge"], "Recover", False(Ability)));
            layer.Add(new Transition(Idle, "WindUp", True(Ability)));
            layer.Add(new Transition("WindUp", "Charge") { ExitTime = 1 });
            layer.Add(new Transition("Recover", Idle) { ExitTime = 1 });
        }
        else if (design.Casting is Casting.Doll or Casting.Ball)
        {
            // No stun cuts these short: their events must come exactly once, and the last one frees the caster.
            layer.Add(new AnimatorState("Cast", design.Casting == Casting.Doll ? clips.DollRite() : clips.Bowling()));
            layer.Add(new Transition(Idle, "Cast", True(Ability)));
            // Both conditions must hold: the clip has reached 97 percent and the flag is down. A
            // flag that falls early does not cut the cast, and one that stays up keeps the figure
            // in this state.
            layer.Add(new Transition("Cast", Idle, False(Ability)) { ExitTime = 0.97f });
        }

        return layer;
    }

    private static Motion Locomotion(Choreography clips, bool monster)
    {
        // Monsters blend on forward speed alone, so a MoveY of 0.75 mixes the half-speed and
        // full-speed runs equally.
        if (monster)
            return new Blend1D(MoveY, (0, clips.Idle()), (0.5f, clips.Run(0, 0.5f)), (1, clips.Run(0, 1)), (1.5f, clips.Run(0, 1.5f)));

        // Three values on each axis give nine points: Idle in the centre and eight runs round it.
        // The tenth point, at (0, 1), is the full run, which exists only straight ahead.
        float[] halves = [-0.5f, 0, 0.5f];
        var aiming = halves.SelectMany(x => halves.Select(y => (x, y, (Motion)(x == 0 && y == 0 ? clips.Idle() : clips.Run(x, y)))));
        return new Blend2D(MoveX, MoveY, [.. aiming, (0, 1, clips.Run(0, 1))]);
    }

    // A shot's loop always runs to its end, so clicking fast fires no faster than holding.
    private static AnimatorLayer Shots(Choreography clips, FigureDesign design)
    {
        // A figure with a second pistol blends on the Ability flag itself, 0 for one gun and 1 for
        // two, so drawing the second gun changes the pose without leaving Shot or Aim. Other
        // figures get the one-handed motion with no blend.
        Motion Handed(Func<bool, Motion> motion) =>
            design.Casting == Casting.SecondPistol ? new Blend1D(Ability, (0, motion(false)), (1, motion(true))) : motion(false);

        var shoot = Handed(both => clips.Shoot(design.ShotInterval, both));
        var layer = UpperBody(Plights);
        // The action is tied to the frame at which the clip's shot leaves, so ShotFrame and the
        // recoil keys in Shoot have to move together.
        var fire = new AttackAction { targetFrame = Choreography.ShotFrame };
        layer.Add(new AnimatorState(Shot, shoot, fire) { SpeedParameter = AttackSpeed });
        layer.Add(new AnimatorState(Aim, Handed(clips.Aim)));
        layer.Add([new Transition(Rest, Shot, True(Shot)) { Fade = 0.06f }, new Transition(Aim, Shot, True(Shot)) { Fade = 0.03f }]);
        layer.Add(new Transition(Shot, Aim, False(Shot)) { AtLoopEnd = true, Fade = 0.05f });
        // Aim is entered only from Shot; its flag merely keeps the gun up afterwards. With the
        // flag down, the gun still stays raised for a fifth of the one-second aim loop, 0.2 s,
        // before it sinks.
        layer.Add(new Transition(Aim, Rest, False(Aim)) { ExitTime = 0.2f, Fade = 0.25f });
        return layer;
    }

    /// <summary>
    /// The order of the swings is a contract with whoever sets AttackType: 0 plays Forehand and 1
    /// plays Backhand.
    /// </summary>
    private static AnimatorLayer Blows(Choreography clips)
    {
        var layer = UpperBody(Plights);
        (string Name, AnimationClip Clip)[] swings = [("Forehand", clips.Forehand()), ("Backhand", clips.Backhand())];
        foreach (var (type, (name, clip)) in swings.Index())
        {
            layer.Add(new AnimatorState(name, clip, new MeleeEvents(), new SwingTrail(),
                new AttackAction { targetFrame = Choreography.BlowFrame }));
            layer.Add(new Transition(Rest, name, True(Shot), Is(AttackType, type)) { Fade = 0.08f });
            // Each swing can follow either one, itself included, but only from 60 percent of the
            // clip. That is 0.51 s into 0.85 s, well after the blow at frame 17 (0.28 s), so
            // chaining never swallows a hit.
            layer.Add(swings.Select(last => new Transition(last.Name, name, True(Shot), Is(AttackType, type)) { ExitTime = 0.6f }));
        }

        // The way back to Rest opens at 80 percent, later than the chaining above, which leaves
        // 0.17 s in which a held Shot flag continues the combination.
        layer.Add(swings.Select(swing => new Transition(swing.Name, Rest) { ExitTime = 0.8f, Fade = 0.2f }));
        return layer;
    }

    /// <summary>
    /// Only death and stun hold this layer, a shorter list than Plights. Which action is seen
    /// depends on ActionType, which the clip blend reads.
    /// </summary>
    private static AnimatorLayer ItemActions(Choreography clips)
    {
        // A caged hunter may still saw at the bars.
        var layer = UpperBody(Dead, Stun);
        layer.Add(new AnimatorState(InAction, clips.Actions()));
        layer.Add([new Transition(Rest, InAction, True(InAction)), new Transition(InAction, Rest, False(InAction)) { Fade = 0.3f }]);
        return layer;
    }

    // Nothing interrupts these, because the rules wait for their events and exits.
    private static AnimatorLayer Spell(Choreography clips, FigureDesign design) => design.Casting switch
    {
        Casting.Launcher => new(Bones.Spine)
        {
            new AnimatorState(Rest),
            new AnimatorState(Aim, clips.LauncherAim()),
            new AnimatorState(Shot, clips.LauncherShot()),
            new Transition(Rest, Aim, True(Ability)),
            new Transition(Aim, Shot, False(Ability)) { Fade = 0.05f },
            new Transition(Shot, Rest) { ExitTime = 1, Fade = 0.25f },
        },
        Casting.Turret => new(Bones.Spine)
        {
            new AnimatorState(Rest),
            new AnimatorState("Lift", clips.TurretReach(), TurretHandOver(EngineerForceHideTurrel.AnimationType.GetTurrel)),
            new AnimatorState("Carry", clips.TurretCarry()),
            new AnimatorState("Stow", clips.TurretReach(), TurretHandOver(EngineerForceHideTurrel.AnimationType.HideTurrel)),
            new Transition(Rest, "Lift", True(Ability)),
            new Transition("Lift", "Carry") { ExitTime = 1, Fade = 0.25f },
            new Transition("Carry", "Stow", False(Ability)),
            new Transition("Stow", Rest) { ExitTime = 1, Fade = 0.25f },
        },
        Casting.Gesture or Casting.Whistle => new(Bones.Spine)
        {
            new AnimatorState(Rest),
            // A monster whose spell is a bare gesture roars as it casts; the other monsters' spells have voices of their own.
            new AnimatorState("Cast", design.Casting == Casting.Whistle ? clips.Whistling() : clips.Invoking(),
                design.IsMonster ? [new StateSound(Sounds.MonsterRoar)] : []),
            new AnimatorState("Spent"),
            new Transition(Rest, "Cast", True(Ability)),
            new Transition("Cast", "Spent") { ExitTime = 0.85f, Fade = 0.25f },
            new Transition("Spent", Rest, False(Ability)),
        },
        Casting.SecondPistol => new(Bones.Spine)
        {
            new AnimatorState(Rest),
            new AnimatorState("Drawn"),
            new Transition(Rest, "Drawn", True(Ability)),
            new Transition("Drawn", Rest, False(Ability)),
        },
        _ => new(Bones.Spine) { new AnimatorState(Rest) },
    };

    /// <summary>
    /// A state that hides the weapon needs a later one that shows it. UnlockCage can pass straight
    /// to Knock, which is why Knock shows it too; a stun shows nothing itself but leads on to a
    /// state that does.
    /// </summary>
    private static ViewWeaponsAction Armed(bool show) => new() { show = show };

    private static EngineerForceHideTurrel TurretHandOver(EngineerForceHideTurrel.AnimationType type) => new() { animationType = type };

    /// <summary>A layer over the spine that shows nothing at rest, and is held there while any of the flags is up.</summary>
    private static AnimatorLayer UpperBody(params string[] heldBy) => new(Bones.Spine)
    {
        new AnimatorState(Rest),
        new AnimatorState("Held"),
        heldBy.Select(flag => new Transition(Transition.Any, "Held", True(flag))),
        new Transition("Held", Rest, [.. heldBy.Select(False)]),
    };

    /// <summary>
    /// Makes one transition for each listed state. A state left out of the list cannot be
    /// interrupted this way, unlike with Transition.Any.
    /// </summary>
    private static IEnumerable<Transition> From(string[] states, string to, When condition) =>
        states.Select(state => new Transition(state, to, condition));
}
