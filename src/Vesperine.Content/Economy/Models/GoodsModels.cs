/*
 * Models the shop's goods as meshes made in code: heaps of silver and gold, and the booster,
 * doubler and experience items. The money meshes share a few small builders, with Coin at the
 * bottom, Stack piling coins, Stacks arranging piles, and Ingot for the gold bars. Variation comes
 * from Grain, seeded by a coin's index, rather than from a running random source. GoodsPictures
 * takes the finished meshes and makes sprites of them.
 */
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>Coins, purses and charms, modelled for their pictures.</summary>
public static class GoodsModels
{
    private const float CoinRadius = 0.16f;
    /// <summary>
    /// Doubles as the step between coins in Stack, so each coin rests on the rim of the one below.
    /// </summary>
    private const float CoinHeight = 0.045f;

    /// <summary>
    /// Static fields are set in text order, so the inks stay above the meshes whose builders read
    /// them.
    /// </summary>
    private static readonly Ink Silver = 0xD3DEEA;
    private static readonly Ink Gold = 0xFFC63F;
    private static readonly Ink Bone = 0xEFE5CE;

    public static readonly Mesh FewSilver = Shape.Model("FewSilver", () => Stacks(Silver));

    public static readonly Mesh FewGold = Shape.Model("FewGold", () => Stacks(Gold));

    /// <summary>
    /// The coins in the sack's mouth are tilted by 35, 44, 53 and 62 degrees, pushed 0.08 off the
    /// axis and only then turned by quarters. Turning before the push would put them all on the
    /// same side.
    /// </summary>
    public static readonly Mesh SomeSilver = Shape.Model("SomeSilver", () => new Shape
    {
        Lathe(10, (0, 0), (0.3f, 0.02f), (0.43f, 0.2f), (0.4f, 0.44f), (0.19f, 0.66f), (0.2f, 0.72f), (0.33f, 0.86f), (0.26f, 0.84f),
            (0, 0.78f))
            .Rough(0.025f, 0.2f).Gradient(0x5B4128, 0xA88252).Mottle(),
        Torus(0.2f, 0.035f).Move(y: 0.68f).Paint(0x3F6C9B),
        Many(4, i => Coin(Silver, i).Turn(x: 35 + 9 * i).Move(0, 0.87f, 0.08f).Turn(y: 90 * i)),
        Stack(Silver, 4).Move(0.42f, 0, 0.36f),
        Coin(Silver, 1).Turn(x: 65).Move(-0.2f, 0.15f, 0.48f),
    });

    /// <summary>
    /// The loose coins follow a sunflower spiral: 137.5 degrees between neighbours and a radius
    /// that grows with the square root of the index, which spreads them evenly. Coin 0 lies on the
    /// axis at height 0.9, coin 25 at radius 0.425 and height 0.6. The darker cone beneath fills
    /// the gaps between them.
    /// </summary>
    public static readonly Mesh MuchSilver = Shape.Model("MuchSilver", () => new Shape
    {
        Lathe(12, (0, 0), (0.46f, 0), (0.57f, 0.28f), (0.58f, 0.55f), (0.52f, 0.55f), (0, 0.5f)).Gradient(0x4A2F1B, 0x8A5A34).Mottle(0.12f),
        Torus(0.52f, 0.03f, 12).Move(y: 0.12f).With(Torus(0.585f, 0.03f, 12).Move(y: 0.45f)).Paint(0x59616B),
        Cone(0.54f, 0.36f, 10).Move(y: 0.52f).Paint(Silver * 0.7f),
        Many(26, i => Coin(Silver, i).Scale(0.8f).Turn(x: Grain.Between(15, 60, i)).Move(0, 0.9f - 0.012f * i, 0.085f * MathF.Sqrt(i))
            .Turn(y: 137.5f * i)),
        Stack(Silver, 6).Move(0.62f, 0, 0.42f),
        Stack(Silver, 3).Move(-0.42f, 0, 0.56f),
    });

    /// <summary>
    /// A pyramid of 3, 2 and 1 ingots. Rows rise by 0.16, the height of an ingot, and the step of
    /// 0.29 leaves 0.01 between bars 0.28 wide; the second row starts half a step in, at -0.145.
    /// </summary>
    public static readonly Mesh MuchGold = Shape.Model("MuchGold", () => new Shape
    {
        Ingot().Move(x: -0.29f).Repeat(3, x: 0.29f),
        Ingot().Move(-0.145f, 0.16f).Repeat(2, x: 0.29f),
        Ingot().Move(y: 0.32f),
        Stack(Gold, 5).Move(0.5f, 0, 0.42f),
        Coin(Gold, 1).Turn(x: 68).Move(-0.26f, 0.15f, 0.42f),
    });

    /// <summary>A flask that doubles a match's experience.</summary>
    public static readonly Mesh Booster = Shape.Model("Booster", () => new Shape
    {
        Lathe(10, (0, 0), (0.2f, 0), (0.36f, 0.16f), (0.38f, 0.34f), (0.31f, 0.5f)).Gradient(0x4B1FA0, 0xB57BFF).Glow(0.45f),
        Lathe(10, (0.31f, 0.5f), (0.12f, 0.66f), (0.11f, 0.84f), (0.16f, 0.87f), (0.16f, 0.91f), (0, 0.91f)).Paint(0xB7CFE0),
        Cylinder(0.095f, 0.14f).Move(y: 0.9f).Paint(0x9A6C3E),
        Torus(0.125f, 0.028f).Move(y: 0.72f).Paint(Gold),
        Many(2, i => Slab(0.04f, 0.008f, (0, 0.1f), (-0.15f, -0.02f), (-0.15f, -0.1f), (0, 0.01f), (0.15f, -0.1f), (0.15f, -0.02f))
            .Move(0, 0.24f + 0.13f * i, 0.38f)).Paint(Gold),
    }, 0.2f);

    /// <summary>Two fangs on a ring: one hunt point made two.</summary>
    public static readonly Mesh Doubler = Shape.Model("Doubler", () => new Shape
    {
        Curve(7, 8, (0.14f, 0.62f, 0, 0.11f), (0.27f, 0.4f, 0, 0.115f), (0.28f, 0.15f, 0, 0.07f), (0.14f, -0.08f, 0, 0.004f))
            .Gradient(Bone, Bone * 0.8f).Mirror(),
        Rod(new(0.1f, 0.68f, 0), new(0.19f, 0.54f, 0), 0.125f, 0.135f, 8).Mirror().Paint(0x5E9A45),
        Torus(0.15f, 0.035f, 12, 5).Turn(x: 90).Move(y: 0.82f).Paint(Gold),
        Ball(0.085f, 6).Move(0, 0.67f, 0.1f).Glow(0x9BFF6A, 0.8f),
    }, 0.2f);

    /// <summary>A hunter's journal.</summary>
    public static readonly Mesh Experience = Shape.Model("Experience", () => new Shape
    {
        Box(0.56f, 0.74f, 0.14f).Move(x: 0.01f).Paint(Bone),
        Box(0.62f, 0.8f, 0.035f, 0.01f).Move(z: -0.085f).Repeat(2, z: 0.17f).With(Box(0.06f, 0.8f, 0.2f, 0.02f).Move(x: 0.3f))
            .Paint(0x2F5687).Mottle(),
        Box(0.11f, 0.11f, 0.045f, 0.012f).Move(0.265f, -0.355f, 0.09f).Repeat(2, y: 0.71f).Mirror().Paint(Gold),
        Torus(0.17f, 0.02f, 12).Turn(x: 90).Move(z: 0.105f).Paint(Gold),
        Ball(0.1f, 4).Scale(1, 1.3f, 0.4f).Move(z: 0.11f).Glow(0x8FD4FF, 0.9f),
    }.Turn(x: -14), 0.2f);

    /// <summary>
    /// The profile rises to a rim at 0.045 and drops to a face at 0.032, on which a four-sided cone
    /// stands up to 0.057. That is above the rim, but in a stack it stays hidden inside the next
    /// coin, whose face is at 0.077.
    /// </summary>
    private static Shape Coin(Ink metal, int index) => new Shape
    {
        Lathe(12, (0, 0), (CoinRadius, 0), (CoinRadius, CoinHeight), (0.13f, CoinHeight), (0.12f, 0.032f), (0, 0.032f))
            .Paint(metal * Grain.Between(0.75f, 1f, index)),
        Cone(0.075f, 0.025f, 4).Move(y: 0.032f).Paint(metal * 1.1f),
    };

    /// <summary>
    /// The last argument of Grain.Between differs for x and z, so coins stray in both directions
    /// and not just along a diagonal. The strays are at most 0.02, and they do not add up with
    /// height.
    /// </summary>
    private static Shape Stack(Ink metal, int coins) =>
        Many(coins, i => Coin(metal, i).Move(Grain.Between(-0.02f, 0.02f, i, 1), CoinHeight * i, Grain.Between(-0.02f, 0.02f, i, 2)));

    /// <summary>
    /// Every pile counts its coins from 0, so the lower coins of all three share their shades and
    /// offsets; the different heights and the leaning coin in front hide the likeness.
    /// </summary>
    private static Shape Stacks(Ink metal) => new()
    {
        Stack(metal, 10).Move(z: -0.14f),
        Stack(metal, 6).Move(0.29f, 0, 0.04f),
        Stack(metal, 4).Move(-0.3f, 0, 0.02f),
        Coin(metal, 2).Turn(x: 66).Move(0, 0.15f, 0.16f),
    };

    private static Shape Ingot() => Block(0.28f, 0.16f, 0.62f, 0.02f).Taper(0.78f).Gradient(Gold * 0.75f, Gold * 1.1f);
}
