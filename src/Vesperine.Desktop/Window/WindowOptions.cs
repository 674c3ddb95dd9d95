namespace Vesperine.Desktop;

/// <summary>How a window opens.</summary>
public sealed record WindowOptions(int Width = 1280, int Height = 720, bool FullScreen = false, string Title = "Vesperine Hunt");
