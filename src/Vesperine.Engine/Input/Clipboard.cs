namespace Vesperine.Engine;

/// <summary>The system's clipboard when a window supplies one, and a private one otherwise.</summary>
public static class Clipboard
{
    public static Func<string>? Reader { get; set; }

    public static Action<string>? Writer { get; set; }

    public static string Text
    {
        get => Reader?.Invoke() ?? field;
        set
        {
            field = value;
            Writer?.Invoke(value);
        }
    } = "";
}
