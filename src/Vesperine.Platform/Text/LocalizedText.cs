/*
 * Listens for language changes between enabling and disabling, and translates again on enabling,
 * which catches up on changes missed meanwhile.
 */
namespace Vesperine.Platform;

/// <summary>Keeps its entity's label showing a term in the chosen language.</summary>
public sealed class LocalizedText : Component
{
    public string Term
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
            {
                Show();
            }
        }
    } = "";

    protected override void OnEnabled()
    {
        Localization.LanguageChanged += Show;
        Show();
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= Show;

    private void Show()
    {
        // An empty term leaves the label's present text as it is, so clearing Term does not blank
        // it.
        if (Term.Length > 0)
        {
            Require<Label>().Text = Localization.Translate(Term);
        }
    }
}
