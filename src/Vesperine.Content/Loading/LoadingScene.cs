/*
 * Assembles the entities of the loading scene: service objects, shared message screens and one
 * canvas with the logo, a busy mark and two hidden messages. Build creates the LoadingController
 * first, and the builders then hand it the widgets it controls and bind their buttons to its
 * methods. Terms and Failure share one layout through UnderLogo, Clause and Buttons.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The first scene: the logo, the terms, and the services that stay for the whole run.</summary>
public static class LoadingScene
{
    public static IEnumerable<Entity> Build()
    {
        // Created ahead of the list because the canvas arguments write into its fields. Arguments
        // run in order, so Terms enters messages before Failure; keep that order if the two are
        // moved.
        var loading = new LoadingController();
        return
        [
            new Entity("Configuration") { new ConfigLoader() },
            new Entity("Graphics tier") { new GraphicsAutoSettings() },
            new Entity("Time") { new TimeOnlineController() },
            new Entity("Adverts") { new AdWrapper() },
            MessageScreens.DisconnectError(),
            MessageScreens.ProfileNotice(),
            MessageScreens.SaveProblem(),
            Canvas("Loading", sortOrder: 0, loading,
                Nightscape.Build(),
                Group("Busy",
                    Icon(Logo.Full).At(Anchor.Center, 0, 110, 528, 336),
                    Icon(Icons.Moon, Theme.Brass).At(Anchor.Bottom, 0, 66, 30, 30).CenterPivot().Spinning(),
                    Text("LoadingNote", Theme.Body, Theme.Ash).At(Anchor.Bottom, 0, 28, 800, 28)).As(out loading.busyMark),
                Terms(loading).Hidden().Into(loading.messages),
                Failure(loading).Hidden().Into(loading.messages)),
        ];
    }

    private static Entity Terms(LoadingController loading)
    {
        var privacy = Button("TitlePrivacyPolicy", loading.OnTOS).Width(200);
        // The button is built either way and only switched off when the platform's link cannot be
        // opened.
        privacy.SetActive(Links.CanOpen(PlatformSettings.Current.PrivacyPolicyLink));
        return UnderLogo("TitleTerms", height: 400,
            Column(8,
                Clause(Icons.Computer, "TermsSave"),
                Clause(Icons.Globe, "TermsOnline"),
                Clause(Icons.Friends, "TermsConduct")).Inset(36, 84, 36, 96),
            Buttons(privacy, ConfirmButton("TitleAcceptTerms", loading.OnAcceptTOS).Named("AcceptTerms").OnKey(Key.Enter).Width(220)));
    }

    private static Entity Failure(LoadingController loading) => UnderLogo("TitleNoConnection", height: 270,
        Clause(Icons.Warning, "NoConnectionBody").Inset(36, 84, 36, 96),
        Buttons(ConfirmButton("TitleReconnect", loading.OnReconnect).Named("Reconnect").OnKey(Key.Enter).Width(220)));

    /// <summary>
    /// The logo's offset follows the window's height to keep a gap of 16. At height 400 the
    /// window's top is at -122 + 200 = 78 and the logo's lower edge at 220 - 126 = 94; at 270 they
    /// are 13 and 29.
    /// </summary>
    private static Entity UnderLogo(string titleTerm, float height, params IEnumerable<EngineObject> parts) => Group(titleTerm,
        Icon(Logo.Full).At(Anchor.Center, 0, height / 2 + 20, 396, 252),
        Picture(Frames.Window, null,
            Heading(titleTerm).Strip(Anchor.Top, 36, 20, 64),
            Divider().Strip(Anchor.Top, 12, 60)).With(parts).At(Anchor.Center, 0, -122, 720, height));

    /// <summary>
    /// The left inset of 58 clears the icon, which ends at 36, and keeps wrapped lines from running
    /// under it.
    /// </summary>
    private static Entity Clause(Sprite icon, string term) => Group(term,
        Icon(icon, Theme.Ember).At(Anchor.Left, 4, 0, 32, 32),
        Text(term, 17).Wrapped().AlignLeft().Inset(58, 0, 0, 0));

    /// <summary>
    /// Every message gets the quit button first, then its own. Quitting only raises a flag on
    /// GameLoop.
    /// </summary>
    private static Entity Buttons(params IEnumerable<EngineObject> buttons) =>
        Row(16, Button("TitleQuitGame", () => GameLoop.QuitRequested = true).Width(150)).With(buttons).Justify()
            .Strip(Anchor.Bottom, Theme.ButtonHeight, 30, 36);
}
