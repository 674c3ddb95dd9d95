/*
 * Builds the widgets that report the state of the match: rosters, clock, totem strip, monster bar,
 * minimap, vitals, perks and effects. A builder first creates the controller or view object, then
 * lays out entities whose As calls fill that object's fields, so the object must exist before the
 * tree does. Much of the layout starts hidden and is left for the controllers to reveal. Main
 * calls the builders and arranges the results.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

internal sealed partial class Hud
{
    /// <summary>
    /// Side of the square minimap. Main also sizes the corner row from it, at twice this width,
    /// which leaves room for the menu button.
    /// </summary>
    private const float MapSize = 176f;
    private const int PerkSlots = 4;

    /// <summary>What the minimap shows beyond the level's edge.</summary>
    private static readonly Color Woodland = Color.Hex(0x1F302B);

    /// <summary>
    /// Both rosters take the same spot in the top left corner, so they are meant to be seen one at
    /// a time.
    /// </summary>
    private static Entity Roster(string name, bool showsHealth, out PartyPlayer[] slots)
    {
        // One slot fewer than there are seats: five seats would give Range(1, 4), so four slots.
        // The spread stores the objects in an array; a lazy query would create new ones on each
        // pass, and the controller would hold slots that no widget is bound to.
        slots = [.. Enumerable.Range(1, GameController.Seats - 1).Select(_ => new PartyPlayer())];
        return Column(6f, slots.Select(slot => RosterSlot(slot, showsHealth)).ToList()).Named(name).At(Anchor.TopLeft, Edge, Edge, 210f, 210f);
    }

    private static Entity RosterSlot(PartyPlayer slot, bool showsHealth)
    {
        // Built even when health is not shown, so that slot.hpBar is still assigned; the prey
        // roster only hides it. The bar reaches 18 units up (7 + 11), which is why the nickname
        // keeps 20 clear below it when health is shown, and 2 otherwise.
        var bar = Bar(Theme.Moss, out slot.hpBar).At(Anchor.BottomLeft, 54f, 7f, 140f, 11f);
        return Group("Slot",
            Picture(Frames.Band, Theme.Night.WithAlpha(0.72f)).Inset(40f, 3f, 0f, 3f),
            Card("Portrait", Icon(null).Inset(2f).As(out slot.avatar)).At(Anchor.Left, 0f, 0f, 46f, 46f),
            Value("", Theme.Small).AlignLeft().Outlined().Literal().Inset(54f, 2f, 0f, showsHealth ? 20f : 2f).As(out slot.nicknameField),
            showsHealth ? bar : bar.Hidden(),
            Picture(Frames.Solid, Color.Hex(0x7A1016), Icon(HudArt.Cage).Inset(3f)).At(Anchor.Left, 0f, 0f, 46f, 46f).CenterPivot()
                .Fading(0f).With(new SimpleAnim { animType = SimpleAnim.Type.scale, targets = [Vector3.One], speed = 7f, noLoop = true })
                .As(out slot.cageIcon))
            .Height(46f).Hidden().As(out slot.playerView);
    }

    private Entity Team() => Roster("Team", showsHealth: true, out _display.partyViews);

    private Entity Prey() => Roster("Prey", showsHealth: false, out _display.killList);

    private Entity MatchClock()
    {
        // Both glows start hidden and play on enable, so showing the entity is what starts it. The
        // first is set to loop as a steady warning; the second is a larger burst that carries the
        // time-out sound.
        var timer = new MatchTimer { timeOutColor = new Color(1f, 0.3f, 0.3f) };
        return Group("Clock", new Image { Sprite = Frames.Button }, timer,
            Flashing(Glow(Theme.Blood).Inset(-50f, -26f), new Flash { playOnEnable = true, loop = true, seconds = 1.1f, growth = 0.2f })
                .Hidden().As(out timer.timeOutEffect),
            Flashing(Glow(Theme.Blood).Size(900f, 500f), new Flash { playOnEnable = true, seconds = 1.5f, growth = 2f })
                .With(new SoundSource(Sounds.TimeOut) { Positional = false, PlayOnEnable = true }).Hidden().As(out timer.onTimeOutEffect),
            Value("", Theme.Large).Inset(8f, 2f).As(out timer.text)).At(Anchor.Top, 0f, 14f, 124f, 38f);
    }

    private Entity Totems()
    {
        _display.totemList = [.. Enumerable.Range(0, GameController.MaxTotems).Select(_ => new TotemIndicator())];
        // This query is lazy and has side effects on each mark, so it should be enumerated once,
        // as ToList does below. A second pass would build other entities and rebind the marks to
        // them.
        var marks = _display.totemList.Select(mark =>
        {
            var standing = HudArt.Totems.Select((look, i) => Shown(Icon(look.Standing).Named(look.Monster), i == 0)).ToArray();
            var fallen = HudArt.Totems.Select((look, i) => Shown(Icon(look.Fallen).Named(look.Monster), i == 0)).ToArray();
            // Standing looks come first, then the fallen ones in the same order. With the four
            // entries of HudArt.Totems, monster i is at i and i + 4: the Hag stands at 1 and lies
            // at 5. Only the first of each set starts out shown.
            mark.looks = [.. standing, .. fallen];
            return Group("Totem", standing).With(Group("Fallen", fallen).Popping(byItself: true).Hidden().As(out mark.destroyFX)).Size(38f, 38f);
        });
        return Group("Totems", Picture(Frames.Button).Inset(-8f, -1f), Row(0f, marks.ToList()).Justify())
            .At(Anchor.Top, 0f, 58f, 220f, 40f)
            .With(new SimpleAnim { animType = SimpleAnim.Type.scale, targets = [new(1f, 0f, 1f)], speed = 4f, noLoop = true })
            .As(out _display.totemListHider);
    }

    private static Entity Shown(Entity entity, bool shown) => shown ? entity : entity.Hidden();

    /// <summary>
    /// Covers 64 to 106 units below the top, where the totem strip has 58 to 98, so the strip
    /// should be folded away through totemListHider while this is shown.
    /// </summary>
    private Entity MonsterBar() => Group("Monster",
        Bar(Theme.Blood, out _display.monsterHPBar).Strip(Anchor.Top, 18f),
        Icon(HudArt.MonsterMark, Theme.Bone).At(Anchor.TopLeft, -18f, -6f, 30f, 30f),
        Picture(Frames.Band, Theme.Night.WithAlpha(0.85f)).At(Anchor.Bottom, 0f, 0f, 260f, 22f),
        Heading("", Theme.Small).Outlined().Strip(Anchor.Bottom, 22f).As(out _display.monsterName))
        .At(Anchor.Top, 0f, 64f, 440f, 42f).Unfolding(byItself: true).Hidden().As(out _display.monsterIndicator);

    private Entity Minimap()
    {
        var map = game.map = new MapController { _colorNormal = Theme.Moss, _colorEmpty = Theme.Ember };
        // Into adds each icon to the map's list, but only once ToList below runs the query.
        var hunters = Enumerable.Range(1, GameController.Seats - 1).Select(_ =>
            Icon(HudArt.Dot).With(new MapIcon { NormalSprite = HudArt.Dot, CageSprite = HudArt.Cage, MsgSprite = Icons.Chat })
                .Size(12f, 12f).Into(map._hunterIcons));
        // The hunter and monster icons are children of the map picture and move along with it,
        // while the player's icon is its sibling inside the mask. Readouts stays outside the mask
        // because it hangs below the panel and would be clipped.
        return Panel("Minimap", map,
            Picture(null, Woodland, new Mask(),
                Picture(null).Size(1f, 1f).As(out map._mapIcon).With(hunters.ToList())
                    .With(Icon(HudArt.MonsterMark, Theme.Blood).With(new MapIcon()).Size(20f, 20f).As(out map._monsterIcon)),
                Picture(Frames.Vignette, Theme.Night.WithAlpha(0.7f)).Inset(-24f),
                Icon(HudArt.Heading, Theme.Ember).Size(20f, 20f).As(out map._playerIcon)).Inset(7f),
            Readouts())
            .Size(MapSize, MapSize);
    }

    /// <summary>
    /// Lies from 4 to 22 units below the map, outside the corner row's area, so it joins keepClear
    /// separately.
    /// </summary>
    private Entity Readouts() => Row(6f,
        Text("", Theme.Tiny).Outlined().AlignRight().With(new FPSCounter()).Width(54f),
        Text("", Theme.Tiny).Outlined().AlignRight().With(new PingConter()).Width(50f),
        Group("Battery",
            Bar(Theme.Moss, out _display.battaryBar).At(Anchor.Left, 0f, 0f, 22f, 11f),
            Text("", Theme.Tiny).Outlined().Inset(24f, 0f, 0f, 0f).As(out _display.battaryStatus)).Width(64f).As(out _display.battery))
        .Justify(1f).At(Anchor.BottomRight, 2f, -22f, 200f, 18f).Into(_display.keepClear);

    private Entity Vitals() => Group("Vitals",
        Panel("Portrait", Icon(null).Inset(5f).As(out _display.myPlayerAvatar)).At(Anchor.BottomLeft, 0f, 0f, 76f, 76f),
        Value("", Theme.Body).AlignLeft().Outlined().Literal().At(Anchor.BottomLeft, 88f, 32f, 250f, 24f).As(out _display.myPlayerName),
        Bar(Theme.Moss, out _display.myPlayerHpBar).At(Anchor.BottomLeft, 86f, 6f, 256f, 22f))
        .At(Anchor.BottomLeft, Edge, Edge, 350f, 76f);

    private Entity Perks()
    {
        _display.perkViews = [.. Enumerable.Range(0, PerkSlots).Select(_ => new PerkView())];
        // Select passes each view's index to PerkIcon as the id. The left-hand stack leaves 8
        // units between neighbours: vitals end at 94, perks run from 102 to 142, and effects start
        // at 150.
        var row = Row(2f, _display.perkViews.Select(PerkIcon).ToList()).Named("Perks").At(Anchor.BottomLeft, Edge, Edge + 84f, 200f, 40f);
        foreach (var view in _display.perkViews) view.parent = row;
        return row;
    }

    private Entity PerkIcon(PerkView view, int id)
    {
        // The id is the view's index in perkViews, so the handlers depend on that order. The icon
        // has to catch the pointer for the events on its group to fire.
        var events = new PointerEvents();
        events.Down.Add(_ => _display.OnPerkDown(id));
        events.Up.Add(_ => _display.OnPerkUp(id));
        return Group("Perk", events,
            Icon(null).Tune<Image>(image => image.CatchesPointer = true).As(out view.icon),
            Panel("Description",
                Heading("", Theme.Small, Theme.Ember).AlignLeft().Strip(Anchor.Top, 22f, 12f, 16f).As(out view.title),
                Paragraph("", Theme.Small).Inset(16f, 40f, 16f, 12f).As(out view.description))
                .At(Anchor.BottomLeft, 0f, 48f, 320f, 140f).Hidden().As(out view.discriptionPopup))
            .Size(40f, 40f).Hidden().As(out view.slot);
    }

    private Entity Effects() =>
        Column(4f).Justify(1f).Named("Effects").At(Anchor.BottomLeft, Edge, Edge + 132f, 280f, 200f).As(out _display.effectInfoGroup);
}
