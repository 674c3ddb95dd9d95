namespace Vesperine.Content;

/// <summary>
/// Shows the entity's image only while the window is no wider than 16:9: a letterbox bar that would crop a frame that is
/// already wide.
/// </summary>
public sealed class NarrowFramesOnly : Component
{
    private const float WidestFrame = 16f / 9f + 0.01f;

    protected override void OnFrame()
    {
        if (Get<Image>() is { } image) image.Enabled = Screen.Width <= Screen.Height * WidestFrame;
    }
}
