namespace Vesperine.Protocol;

/// <summary>The only types that an argument, a property or instantiation data can have.</summary>
internal enum ValueKind
{
    Int,
    Float,
    Bool,
    Text,
    Vector,
    Ints,
    Floats,
    Bools,
    Texts,
    Vectors,
}
