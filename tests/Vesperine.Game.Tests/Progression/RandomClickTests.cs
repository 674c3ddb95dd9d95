/*
 * Clicks at random through the menu over several visits and checks the books after each click.
 * Count takes a snapshot of the player's holdings, and ClickAbout compares it with the previous
 * one: stock may not fall below zero, goods gained must be matched by something given up or
 * reached, and a charge must fit a price on the button that was hit. The game is restarted between
 * visits with fresh earnings, after a kill or an ordinary quit. Any failure reports the button and
 * the changes.
 */
using Holdings = System.Collections.Generic.Dictionary<string, int>;
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class RandomClickTests : EconomyTest
{
    private const int Visits = 10;
    private const int ClicksAVisit = 400;
    private const string PerkLevels = "perk levels";
    private const string DailyOffersLeft = "daily offers left";
    private const string AdvertWatched = "advert watched";

    // These lead out of the economy's screens.
    private static readonly string[] Avoided = ["/Play/", "/Settings/", "/TitleFriends/", "/TitleAddFriendTab/"];

    // These lead to a charge, and would drown among the pass's and the roster's many buttons.
    private static readonly string[] Favoured = ["/Price", "/Confirm", "Skin", "/ShopButton"];

    /// <summary>
    /// Holdings that may never be negative; a rise in one of them also counts as goods gained.
    /// </summary>
    private static readonly string[] Stock = [SaveKeys.Soft, SaveKeys.Hard, SaveKeys.HPBox, SaveKeys.X2Hp, SaveKeys.DoubleXP, PerkLevels];

    /// <summary>
    /// The fixed seed repeats the test's own choices of sums, pauses and repeated clicks. The
    /// choice of button draws on the game's Chance instead.
    /// </summary>
    private readonly Random _random = new(7);
    private readonly HashSet<string> _payingButtons = [];
    private int _gains;

    [Fact]
    public void NoRunOfClicksAndRestartsOverdrawsChargesTwiceOrGivesAnythingAway()
    {
        for (var visit = 0; visit < Visits; visit++)
        {
            var (silver, gold) = (_random.Next(6000), _random.Next(400));
            Playtest.Calendar.Advance(TimeSpan.FromHours(_random.Next(30)));
            Start(() => ComeBackFromMatches(silver, gold));
            ClickAbout();
            Assert.Empty(Player.Get(KeysOfAnotherTypeThanTheCloudExpects));
            // Even visits end in a kill, so the next start has to cope with whatever was saved by
            // then; odd ones are quit by the next Launch.
            if (visit % 2 == 0)
            {
                Player.Kill();
            }
        }

        // The run must have bought things in several places for its silence to mean anything.
        var reach = $"{_gains} gains; paid at {string.Join(", ", _payingButtons)}";
        TestContext.Current.TestOutputHelper!.WriteLine(reach);
        Assert.True(_gains > 50 && _payingButtons.Count >= 2, reach);
    }

    private static void ComeBackFromMatches(int silver, int gold)
    {
        SetMoney(silver, gold);
        SaveDataHelper.AddInt(SaveKeys.CurrBP, 40);
        SaveDataHelper.AddInt(SaveKeys.HuntPoints, 60);
        SaveDataHelper.AddInt(SaveKeys.CharExp(0), 600);
        SaveDataHelper.AddInt(SaveKeys.QuestProgress(0), 500);
    }

    private static string[] KeysOfAnotherTypeThanTheCloudExpects() =>
        [.. Preferences.Typed.Values.Keys.Where(key => CloudStore.TryGet(key, out var value) && value.Kind != SaveKeyTypes.Of(key))];

    private static Holdings Count()
    {
        var holdings = Preferences.Typed.Values.Where(pair => pair.Value.Kind == StoredKind.Int)
            .ToDictionary(pair => pair.Key, pair => (int)pair.Value.Integer);
        // The entries added from here on are not plain saved integers. They are put in the same
        // dictionary so that one comparison covers them too.
        var perks = PerksSaveDate.Load();
        holdings[PerkLevels] = Menu.PerksUIController.PerksConfig.Perks.Sum(perk => perks.GetCurLevel(perk.IdPerk) + 1);
        holdings[DailyOffersLeft] = DailyOfferSaveData.Load()?.DailyOffers.Count(offer => !offer.IsBuy) ?? 0;
        // An advert at its end counts as 1, so its disappearance reads as -1 and can pay for the
        // reward.
        holdings[AdvertWatched] = AdvertClient.Current is { SecondsLeft: < 0.1f } ? 1 : 0;
        return holdings;
    }

    /// <summary>Clicks a random button, or the last spot again, and tells which button that hit and the numbers written on it.</summary>
    private static (string Path, int[] Prices) ClickSomething(bool again)
    {
        // Sorts by a random number, cut to 0.3 of its size for favoured buttons: a draw of 0.9
        // becomes 0.27 and goes before any ordinary button that drew more.
        var buttons = Scenes.FindAll<Button>().Where(button => button.IsUsable && !IsAvoided(button.Entity))
            .OrderBy(button => Chance.Value * (Favoured.Any($"{button.Entity}".Contains) ? 0.3f : 1));
        var point = again ? Input.PointerPosition : buttons.Select(button => UserInterface.FindClickPoint(button.Entity))
            .FirstOrDefault(spot => spot is not null);
        // What lies at the point may differ from the button chosen, above all when repeating a
        // spot, so the hit itself is checked against the avoided paths too.
        if (point is null || UserInterface.HitTest(point.Value) is not { } hit || IsAvoided(hit))
        {
            return ("", []);
        }

        ScriptedMouse.ClickAt(point.Value);
        // A label such as "x5" gives 5, and one that is not a number gives 0, which cannot match a
        // charge.
        return ($"{hit}", [.. hit.GetAllInChildren<Label>()
            .Select(label => int.TryParse(label.Text.TrimStart('x', ' '), out var price) ? price : 0)]);

        static bool IsAvoided(Entity entity) => Avoided.Any($"{entity}/".Contains);
    }

    private static bool IsGoods(string key) =>
        Stock.Contains(key) || key.Contains("Skin_O") || key.EndsWith("Open") || key.Contains("PerkCell");

    /// <summary>
    /// Payment is either a fall in money, boxes, offers, points or quests, or a rise that marks a
    /// pass reward taken or a level reached.
    /// </summary>
    private static bool PaysForGoods(string key, int change) => change < 0
        ? key is SaveKeys.Soft or SaveKeys.Hard or SaveKeys.HPBox or DailyOffersLeft or AdvertWatched or SaveKeys.UseHP
            || key.StartsWith("Quest")
        : key.StartsWith("BPgetcontent") || key.EndsWith("Lvl");

    private void ClickAbout()
    {
        var before = Player.Get(Count);
        // Remembers the button that last charged for as long as the clicks keep hitting it. A
        // second charge there in a row fails, while a click elsewhere clears it.
        var lastChargedAt = "";
        for (var click = 0; click < ClicksAVisit; click++)
        {
            var again = _random.Next(4) == 0;
            var (path, prices) = Player.Get(() => ClickSomething(again));
            Playtest.Step(2);
            // Pauses last from nothing to half a second, so that clicks also land in the middle of
            // animations.
            Playtest.Step(_random.Next(3) == 0 ? 0 : _random.Next(6), seconds: 0.1f);

            var after = Player.Get(Count);
            var changes = after.ToDictionary(pair => pair.Key, pair => pair.Value - before.GetValueOrDefault(pair.Key))
                .Where(pair => pair.Value != 0).ToDictionary();
            var story = $"After a click on '{path}': {string.Join(", ", changes)}";
            Assert.True(Stock.All(key => after.GetValueOrDefault(key) >= 0), story);
            if (changes.Any(change => change.Value > 0 && IsGoods(change.Key)))
            {
                _gains++;
                Assert.True(changes.Any(change => PaysForGoods(change.Key, change.Value)), story);
            }

            // Takes the larger loss of the two currencies. Silver down 300 with gold unchanged
            // gives 300; silver up 50 gives 0 and counts as no charge.
            var charged = -Math.Min(changes.GetValueOrDefault(SaveKeys.Soft), changes.GetValueOrDefault(SaveKeys.Hard));
            if (charged > 0)
            {
                // A case gives some of its price straight back.
                var openedCase = Player.Get(() => Menu.IsCaseShown);
                // The charge must equal a number on the button. With a case open the price may be
                // higher: one costing 100 that returns 30 shows a charge of 70.
                Assert.True(path != lastChargedAt && prices.Any(price => price == charged || (openedCase && price > charged)), story);
                _payingButtons.Add(path);
            }

            (before, lastChargedAt) = (after, charged > 0 ? path : path == lastChargedAt ? lastChargedAt : "");
        }
    }
}
