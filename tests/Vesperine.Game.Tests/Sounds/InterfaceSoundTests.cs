/*
 * Follows the pointer through the shop and compares the names of the sounds played, in order,
 * after each click. Audio.Output records them inside the client, and a balance of zero makes the
 * purchase end in a refusal.
 */
using Vesperine.Content;

namespace Vesperine.Game.Tests;

public sealed class InterfaceSoundTests : EconomyTest
{
    private static readonly List<string> Heard = [];

    /// <summary>
    /// Reading this empties the list, so an assert sees only the sounds since the previous read.
    /// The copy is made before clearing.
    /// </summary>
    private string[] HeardSinceLast => Player.Get(() =>
    {
        string[] heard = [.. Heard];
        Heard.Clear();
        return heard;
    });

    [Fact]
    public void TheShopIsHeardAsThePointerComesOntoButtonsAndAsItsWindowOpensRefusesAndCloses()
    {
        Start(() =>
        {
            SetMoney(0, 0);
            Audio.Output = voice => Heard.Add(voice.Sound.Name);
        });
        // Other sounds may play at the start; this read also clears them away.
        Assert.Empty(HeardSinceLast.Intersect([nameof(Sounds.PanelOpen), nameof(Sounds.PanelClose), nameof(Sounds.Hover)]));

        Click("ShopButton");
        Assert.Equal([nameof(Sounds.Hover), nameof(Sounds.Click)], HeardSinceLast);

        Click(ItemIds.MediumSilver);
        Assert.Equal([nameof(Sounds.Hover), nameof(Sounds.Click), nameof(Sounds.PanelOpen)], HeardSinceLast);

        Click(() => PurchaseWindow.confirmBtn.Entity);
        Assert.Equal([nameof(Sounds.Hover), nameof(Sounds.Click), nameof(Sounds.Denied)], HeardSinceLast);

        // The note comes up under the pointer, which has not moved since.
        Click(() => PurchaseWindow.noMoneyText.Entity);
        Assert.Equal([nameof(Sounds.Click), nameof(Sounds.PanelClose)], HeardSinceLast);
    }
}
