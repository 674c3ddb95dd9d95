/*
 * Builds the part of the match display that the player acts through: look pad, joystick, attack,
 * crouch, spell, perk, item, quick chat and the skill check. Each builder returns a tree of
 * entities and, while building it, stores the widgets that change later in the object that drives
 * them, such as _display, game or a view made on the spot. Much of this happens in As(out ...) and
 * Into(...) inside argument lists, so the order of arguments matters. Buttons either press a named
 * virtual input through Pressing or call a method through Clickable.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

internal sealed partial class Hud
{
    /// <summary>
    /// Shared height of the bottom row. The extra 10 leaves room for the key caps, which hang over
    /// the lower rim of the buttons.
    /// </summary>
    private const float ButtonRow = Edge + 10f;

    /// <summary>
    /// Equal anchors pin the cap to the middle of its parent's bottom edge, whatever the button's
    /// size.
    /// </summary>
    private static Entity KeyBelow(string key) => KeyCap(key).Tune<Widget>(cap => cap.AnchorMin = cap.AnchorMax = new Vector2(0.5f, 0f));

    /// <summary>
    /// The medallion is also the surface that catches the pointer, for Pressing and Clickable
    /// alike.
    /// </summary>
    private static Entity RoundButton(string name, params IEnumerable<EngineObject> parts) =>
        Group(name, new Image { Sprite = Frames.Medallion, CatchesPointer = true }).With(parts);

    /// <summary>Makes a widget press one of the body's virtual buttons, by pointer and by key.</summary>
    private static Entity Pressing(Entity widget, string button, Key key, bool click = false) =>
        widget.Fading().With(new FP_Button { buttonName = button, click = click, NoUseAlpha = true }).OnKey(key);

    /// <summary>
    /// Makes the PerkButton first, then fills its fields while the tree is built. The icon starts
    /// without a sprite and the text empty, to be set later. The outer group, which holds the
    /// PerkButton, is returned hidden, while face is handed out separately so that a caller can
    /// fade the visible part alone.
    /// </summary>
    private static Entity PowerButton(string button, Key key, bool click, out PerkButton power, out Entity face)
    {
        power = new PerkButton();
        face = Group("Face", Picture(Frames.Medallion), Pressing(RoundButton(button,
                Flashing(Picture(Frames.Ring, Theme.Ember), new Flash { loop = true, seconds = 1.4f, growth = 0.3f }).As(out power.readyEffect),
                Icon(null).Inset(6f).As(out power.icon),
                Picture(Frames.Ring).Tune<Image>(ring => ring.FillMode = FillMode.Radial).As(out power.cooldownBar),
                KeyBelow($"{key}")), button, key, click).As(out power.buttonCanvas),
            Value("", Theme.Body).Outlined().Strip(Anchor.Top, 22f, -23f).As(out power.cooldownText)).Fading();
        return Group(button, power, face).Hidden();
    }

    private Entity Controls()
    {
        var inputs = _display.mobileInputs;
        // Drawn fully transparent, yet it must catch the pointer or drags over it would go
        // unnoticed.
        var lookPad = Picture(null, Color.Clear, new CanvasGroup(), new FP_Lookpad())
            .Tune<Image>(image => image.CatchesPointer = true).Named("Look pad").As(out inputs.lookPad);

        var fire = Pressing(RoundButton("Attack", Icon(Icons.Hunter, Theme.Bone).Inset(13f),
            Icon(HudArt.LeftClick).At(Anchor.Bottom, 0f, -11f, 24f, 24f)),
            InputNames.Shoot, Key.MouseLeft).At(Anchor.BottomRight, Edge, ButtonRow, 54f, 54f).As(out inputs.shotButton)
                .As(out _display.shotButton);
        // Besides its press, the attack button carries a pair of axes under these two names. This
        // can only be set once the line above has stored the button.
        inputs.shotButton!.haveAxesInput = true;
        (inputs.shotButton.horizontalAxisName, inputs.shotButton.verticalAxisName) = (InputNames.AttackX, InputNames.AttackY);

        var crouch = Pressing(RoundButton("Crouch", Icon(HudArt.Crouch, Theme.Bone).Inset(15f), KeyBelow("C")), InputNames.Crouch, Key.C,
            click: true)
            .At(Anchor.BottomRight, Edge, ButtonRow + 72f, 54f, 54f).As(out inputs.crouchButton);

        // The groups are kept in the order look, fire, stance, and the canvas below places them by
        // index, so a change of order here changes the layout there.
        game.controllerCanvasObjectsTutorialOff = [Group("Look", lookPad), Group("Fire", fire), Group("Stance", crouch)];
        // Offsets along the row leave gaps of 14: attack covers 0 to 54 from the edge, this button
        // 68 to 152, the item 166 to 234 and the perk starts at 248. Resizing one means shifting
        // those to its left.
        var spell = PowerButton(InputNames.Ability, Key.Q, click: false, out _display.spellButton, out _display.abilityButton)
            .At(Anchor.BottomRight, Edge + 68f, ButtonRow, 84f, 84f).CenterPivot().As(out inputs.abilityButton);
        var perk = PowerButton(InputNames.Perk, Key.E, click: true, out _display.perkButton, out _)
            .At(Anchor.BottomRight, Edge + 248f, ButtonRow, 68f, 68f);
        _display.keepClear.AddRange([fire, crouch, spell, perk]);
        // Joystick() has to come before DesktopControls, because it stores moveJoystick, which the
        // next argument reads. Swapped, the controls would receive null.
        return Canvas("Controls", 0,
            game.controllerCanvasObjectsTutorialOff[0],
            Joystick(),
            new DesktopControls { joystick = inputs.moveJoystick!, lookPad = inputs.lookPad! },
            game.controllerCanvasObjectsTutorialOff[1],
            game.controllerCanvasObjectsTutorialOff[2],
            spell,
            perk);
    }

    /// <summary>Out of sight until the freed pointer presses its corner of the screen.</summary>
    private Entity Joystick()
    {
        // Made before the pad because the joystick component needs its widget, and then added last
        // as a child beside the ring.
        var knob = Picture(Frames.Disc, Theme.Bone.WithAlpha(0.8f)).Size(54f, 54f);
        return Picture(null, Color.Clear, new CanvasGroup { Alpha = 0f },
            new FP_Joystick { stick = knob.Widget },
            Picture(Frames.Ring, Theme.Bone.WithAlpha(0.4f)).Size(150f, 150f), knob)
            .Tune<Image>(image => image.CatchesPointer = true).Named("Joystick").At(Anchor.BottomLeft, 0f, 0f, 420f, 420f).CenterPivot()
            .As(out _display.mobileInputs.moveJoystick);
    }

    private static Entity Item()
    {
        // Both buttons start hidden and are handed to the view, which also gets their icons and
        // the radial bar.
        var view = new NeutralItemView();
        var ready = Picture(Frames.Ring, Theme.Moss);
        // The view holds the same ring image that is placed in the button below, so changing it
        // there changes what is seen.
        view.interactiveMarkImages = [ready.Require<Image>()];
        return Group("Item", view,
            RoundButton("Use", ready, Icon(null).Inset(9f).As(out view.spriteImage),
                Picture(Frames.Ring, Theme.Bone).Tune<Image>(ring => ring.FillMode = FillMode.Radial).As(out view.asyncBar), KeyBelow("R"))
                .Clickable(view.OnClick).OnKey(Key.R).Hidden().As(out view.actButton),
            RoundButton("Replace", Icon(null).Inset(7f).As(out view.replaceImage),
                Icon(Icons.Turn, Theme.Ember).At(Anchor.TopRight, -5f, -5f, 18f, 18f), KeyBelow("G"))
                .Clickable(view.OnClickReplace).OnKey(Key.G).At(Anchor.Bottom, 0f, 88f, 52f, 52f).Hidden().As(out view.replaceButton))
            .At(Anchor.BottomRight, Edge + 166f, ButtonRow, 68f, 68f);
    }

    private Entity QuickChat()
    {
        game.messagePrefab = HudTemplates.ChatLine;
        // The query is lazy and is run once, by ToList below; a second pass would build a second
        // set of cards. Term 0 shows the cap 1 and answers to Digit1, which relies on the digit
        // keys having consecutive values. Each card starts its animation 0.03 after the one
        // before.
        var choices = MatchTerms.Chat.Select((term, id) =>
            Card(term, KeyCap($"{id + 1}").At(Anchor.Left, 8f, 0f, 22f, 20f), Text(term, Theme.Small).AlignLeft().Inset(38f, 2f, 8f, 2f),
                new SimpleAnim { animType = SimpleAnim.Type.scale, targets = [Vector3.One], speed = 9f, startDelay = 0.03f * id, noLoop = true })
                .Clickable(() => game.OnSendMessage(id)).OnKey(Key.Digit1 + id).Height(34f));

        return Group("Quick chat",
            Column(4f).Named("Lines").At(Anchor.TopLeft, Edge, 186f, 230f, 190f).As(out game.messageParent),
            Column(4f, choices.ToList()).At(Anchor.BottomRight, Edge + 66f, ButtonRow + 144f, 250f, 186f).Hidden().As(out game.chatLayer),
            RoundButton("Chat", Value("!", Theme.Large).As(out game.chatButtonText),
                Picture(Frames.Ring, Theme.Brass).Tune<Image>(ring => ring.FillMode = FillMode.Radial).As(out game.chatButtonTimer),
                KeyBelow("T"))
                .Clickable(game.OnChatButton).OnKey(Key.T).Fading().At(Anchor.BottomRight, Edge, ButtonRow + 144f, 54f, 54f)
                    .As(out game.chatButton));
    }

    private Entity SkillCheck()
    {
        // The cursor's speed and the zone's width are counted in the bar's own units; the track draws each unit this many pixels wide.
        const float halfPath = 30f, pixelsPerUnit = 7.5f, trackWidth = 2f * halfPath * pixelsPerUnit;
        // The index 1 names the middle of the three points that are added further down.
        var bar = new SkillCheckUI { IndexCentrePoints = 1, goodSFX = Sounds.SkillCheckHit, badSFX = Sounds.SkillCheckMiss };
        // Spread into an array so that the marks given to the bar and those put in the row are the
        // same five entities.
        Entity[] hits = [.. Enumerable.Range(0, 5).Select(_ => Picture(Frames.Diamond, Theme.Ember).Inset(2f).Popping(byItself: true))];
        bar.HitMarks = hits;

        // The zone starts wider than the path and is clipped to it: the first hits only wait for the cursor to turn.
        var units = Group("Units",
            Point(-halfPath), Point(0f), Point(halfPath),
            Group("Clip", new Mask(), Picture(Frames.BarFill, Theme.Moss, new SkillCheckZone()).Size(bar.MaxWidth, 22f).As(out bar.Zone))
                .Size(2f * halfPath, 22f),
            Picture(Frames.Solid, Theme.Bone, new SkillCheckCursor(), Glow(Theme.Bone.WithAlpha(0.4f)).Inset(-14f / pixelsPerUnit, -6f))
                .Size(8f / pixelsPerUnit, 38f).As(out bar.Cursor)).Size(2f * halfPath, 28f);
        // Stretches only the width, turning the 60 unit path into 450 pixels. Sizes meant in
        // pixels are therefore divided first: the cursor's 8 / 7.5 units come out 8 pixels wide.
        units.LocalScale = new Vector3(pixelsPerUnit, 1f, 1f);

        // The bar takes the mouse button before the attack does, so that a tap is only a tap.
        var panel = Panel("Bar", new SoundSource(Sounds.SkillCheckStart) { Positional = false, PlayOnEnable = true },
            Row(6f, hits.Select(hit => Picture(Frames.Diamond, Color.Hex(0x45404C), hit).Size(20f, 20f)).ToList()).Justify()
                .Strip(Anchor.Top, 20f, 10f),
            Well("Track", units).Size(trackWidth + 16f, 28f),
            Icon(HudArt.LeftClick).At(Anchor.BottomLeft, 20f, 10f, 26f, 26f),
            Text("SkillCheckHint", 16f).Strip(Anchor.Bottom, 24f, 10f, 52f))
            .OnKey(Key.MouseLeft).Hidden().As(out bar.ObjectSkillCheck);

        // The prompt, the bar and both flashes are siblings, so opening the bar does not depend on
        // the prompt staying visible.
        return Group("Skill check", bar, bar.audioSource = new SoundSource { Positional = false },
            Button(HudArt.Unlock, "OpenCage", OpenCage, Frames.ButtonConfirm).With(KeyCap("F").At(Anchor.Right, 14f, 0f, 24f, 24f))
                .OnKey(Key.F).Size(250f, Theme.ButtonHeight).Pulsing(0.03f).Hidden().As(out bar.ButtonCageOpen),
            panel,
            Flashing(Glow(Theme.Moss).Size(220f, 110f), new Flash()).As(out bar.GoodEffect),
            Flashing(Glow(Theme.Blood).Size(620f, 130f), new Flash { growth = 0.15f }).As(out bar.BadEffect))
            .At(Anchor.Center, 0f, -240f, trackWidth + 60f, 116f);

        // Adds each point to bar.Points as it is made, so the calls must run left, centre, right
        // to match IndexCentrePoints.
        Entity Point(float x) => Group("Point").At(Anchor.Center, x, 0f, 0f, 0f).Into(bar.Points);

        // The player is looked up on each press, not when the display is built, so it may appear
        // or change later. A character without the ability makes the press do nothing.
        void OpenCage() => game.myPlayer.character.GetAbility<SkillCheckAbility>()?.SkillCheckActivate();
    }
}
