namespace GameWorld.Services;

/// <summary>Names the sheet column that fills a field of a record.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ParseField(string value) : Attribute
{
    public string Value { get; } = value;
}
