namespace GameWorld.Core;

/// <summary>Logs a programming error that the frameworks survive.</summary>
internal static class Misuse
{
    public static void Report(Component? context, [System.Runtime.CompilerServices.CallerMemberName] string operation = "") =>
        Log.Exception(new InvalidOperationException($"{operation} was misused on {context}"));
}
