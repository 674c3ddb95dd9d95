namespace GameWorld.Menu;

/// <summary>Composes its label from translated terms and literal pieces, anew on every language change.</summary>
public sealed class NodeTransHelper : Component
{
    public List<Node> Nodes = [];

    public void OnUpdateTranslate() =>
        Require<Label>().Text = string.Concat(Nodes.Select(node => node.IsLoc ? Localization.Translate(node.Param) : node.Param));

    // The language may have changed while the label was hidden.
    protected override void OnEnabled()
    {
        Localization.LanguageChanged += OnUpdateTranslate;
        OnUpdateTranslate();
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= OnUpdateTranslate;

    /// <summary>A term when <see cref="IsLoc"/> is set, else a literal piece.</summary>
    public sealed class Node
    {
        public bool IsLoc;
        public string Param = "";
    }
}
