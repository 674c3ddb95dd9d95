/*
 * Pairs an attribute with a kind word and a boxed value; the kind alone tells a counter's delta
 * from a number's new value, as both carry a double.
 */
namespace Vesperine.Platform;

/// <summary>A change to one attribute of the analytics user profile.</summary>
public sealed record ProfileUpdate(string Attribute, string Kind, object Value)
{
    public static ProfileUpdate Counter(string attribute, double delta) => new(attribute, "counter", delta);

    public static ProfileUpdate Number(string attribute, double value) => new(attribute, "number", value);

    public static ProfileUpdate Boolean(string attribute, bool value) => new(attribute, "boolean", value);

    public static ProfileUpdate String(string attribute, string value) => new(attribute, "string", value);
}
