/*
 * Holds one sprite for each of the goods, made when the class is initialised by assigning a
 * Portrait of the mesh to a Sprite field, which converts it.
 */
namespace Vesperine.Content;

/// <summary>The pictures of the goods, taken of their models.</summary>
public static class GoodsPictures
{
    public static readonly Sprite FewSilver = FromAbove(GoodsModels.FewSilver);
    public static readonly Sprite SomeSilver = FromAbove(GoodsModels.SomeSilver);
    public static readonly Sprite MuchSilver = FromAbove(GoodsModels.MuchSilver);
    public static readonly Sprite FewGold = FromAbove(GoodsModels.FewGold);
    public static readonly Sprite MuchGold = FromAbove(GoodsModels.MuchGold);
    public static readonly Sprite SimpleCase = FromAbove(CaseModel.Simple.Closed);
    public static readonly Sprite BigCase = FromAbove(CaseModel.Big.Closed);
    public static readonly Sprite Booster = new Portrait(GoodsModels.Booster) { Yaw = 10 };
    public static readonly Sprite Doubler = new Portrait(GoodsModels.Doubler) { Yaw = 12 };
    public static readonly Sprite Experience = new Portrait(GoodsModels.Experience);

    /// <summary>
    /// Money and cases share a pitch of 20 so that the tops of coins and lids show; the charms are
    /// turned by Yaw or left as they are.
    /// </summary>
    private static Portrait FromAbove(Mesh mesh) => new(mesh) { Pitch = 20 };
}
