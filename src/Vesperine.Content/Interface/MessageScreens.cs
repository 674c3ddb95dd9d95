using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The small windows that only tell the player something.</summary>
public static class MessageScreens
{
    /// <summary>Hidden until it is opened.</summary>
    public static Entity Message(out MessageWindow window, float width = 520, float height = 270)
    {
        window = new MessageWindow();
        return Window("TitleNotice", width, height,
            Text("").Wrapped().Inset(0, 0, 0, 60).As(out window.DescText),
            Button("TitleOk").OnKey(Key.Escape).At(Anchor.Bottom, 0, 0, 180, Theme.ButtonHeight).As(out window.CloseButton))
            .With(window).As(out window.CanvasGroup).Hidden();
    }

    /// <summary>A root for the first scene, which says what the game mended in the profile, if anything, and then stays until closed.</summary>
    public static Entity ProfileNotice()
    {
        var notice = new ProfileNoticeWindow();
        return Canvas("Profile notice", sortOrder: 90, notice, Message(out notice.window, 820, 420));
    }

    /// <summary>A root for the first scene, which stays for good and opens whenever the save file refuses or takes back the progress.</summary>
    public static Entity SaveProblem()
    {
        var notice = new SaveProblemWindow();
        return Canvas("Save problem", sortOrder: 95, notice, Message(out notice.window, 820, 420));
    }

    /// <summary>A root for any scene: the first one to be placed stays for good, later ones remove themselves.</summary>
    public static Entity DisconnectError()
    {
        var error = new DisconnectErrorWindow();
        return Canvas("DisconnectError", sortOrder: 100, error,
            Window("TitleConnectionLost", 540, 290,
                Icon(Icons.Warning, Theme.Ember).At(Anchor.Left, 8, 30, 56, 56),
                Text(MatchTerms.ConnectionLost).Wrapped().AlignLeft().Inset(88, 0, 0, 60).As(out error.body),
                Button("TitleOk").OnKey(Key.Escape).At(Anchor.Bottom, 0, 0, 180, Theme.ButtonHeight).As(out error.hideBtn))
                .As(out error.errorWindow));
    }
}
