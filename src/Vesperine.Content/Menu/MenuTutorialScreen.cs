/*
 * Builds the tutorial's own canvas and gives its controllers the widgets they steer. The places
 * are invisible markers: the controller gets their widgets as a list of positions, while the one
 * message box starts hidden and without a size of its own.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The menu tutorial's spotlight and message box, with the place of the box in each step.</summary>
public static class MenuTutorialScreen
{
    /// <summary>
    /// Lies above the menu's canvas at 0 and below the overlays at 20, so messages and waiting
    /// panels still cover the tutorial.
    /// </summary>
    private const int SortOrder = 12;

    public static Entity Build()
    {
        var tutorial = new MenuTutorialController { tutorialFocusController = new(), tutorialMessageTextController = new() };
        Entity[] places =
        [
            Place(Anchor.Bottom, 0, 24),
            Place(Anchor.BottomRight, 326, 230),
            Place(Anchor.BottomLeft, 24, 24),
            Place(Anchor.BottomLeft, 24, 146),
            Place(Anchor.Right, 456, -174),
            Place(Anchor.Right, 456, 150),
            Place(Anchor.BottomRight, 326, 20),
        ];
        // Position and step share an index, so adding or moving a place shifts the steps with it.
        tutorial.tutorialMessagePositions = [.. places.Select(place => place.Widget)];
        tutorial.tutorialSteps = [.. places.Select(_ => new TutorialStep())];
        return Canvas("MenuTutorial", SortOrder, tutorial, tutorial.tutorialFocusController,
            Group("Places", places),
            Backdrop("Spotlight").Hidden().As(out tutorial.tutorialFocusController.focusImage),
            Group("Message", new Image { Sprite = Frames.Panel }, tutorial.tutorialMessageTextController,
                Picture(Frames.Highlight, Theme.Ember.WithAlpha(0.7f)),
                Icon(Logo.Mark).At(Anchor.Left, 14, 0, 60, 60),
                Text("", 19).Wrapped().AlignLeft().Inset(86, 10, 18, 10).As(out tutorial.tutorialMessageTextController.text))
                .Size(0, 0).Hidden());
    }

    private static Entity Place(Anchor anchor, float x, float y) => Group("Place").At(anchor, x, y, 440, 96).CenterPivot();
}
