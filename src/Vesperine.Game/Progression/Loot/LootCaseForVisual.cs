namespace GameWorld.Progression;

/// <summary>One granted item of a case, as it is shown.</summary>
public sealed record LootCaseForVisual(Sprite? Icon, string Title, string Desc, int Quality, int IdChar = 0, string Detail = "");
