namespace Vesperine.Online;

/// <summary>A text and the id of the player who really sent it.</summary>
public sealed record ChatMessage(string Sender, string Text);
