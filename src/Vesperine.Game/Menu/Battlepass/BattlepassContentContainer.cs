/*
 * Draws one battle pass reward and lets a click claim it. GetId has to run before Show: it stores
 * the id and the track, asks MenuController whether the reward is still waiting and hooks up the
 * click. Show then combines that answer with whether the level is reached to set the marks and the
 * button. A click hands track and id back to MenuController.
 */
using RewardType = GameWorld.Progression.BattlepassContentPart.Type;

namespace GameWorld.Menu;

/// <summary>A cell of the battle pass, which shows one reward and claims it when clicked.</summary>
public sealed class BattlepassContentContainer : Component
{
    public Label title = null!;
    public Label description = null!;
    public Image icon = null!;
    public Image frame = null!;
    public Entity takenMark = null!;

    /// <summary>Shown while the reward can be claimed.</summary>
    public Entity claimMark = null!;

    public int id { get; private set; }

    public bool gold { get; private set; }

    /// <summary>There is nothing left to claim here.</summary>
    public bool isTaken { get; private set; }

    public void GetId(int id, bool gold)
    {
        (this.id, this.gold) = (id, gold);
        // Asked once and kept, so a later claim shows here after GetId has run again.
        isTaken = !MenuController.Instance!.IsWaiting(gold, id);
        Require<Button>().Clicked.Add(OnUse);
    }

    public void Show(BattlepassContentPart reward, Sprite rarity, bool reached)
    {
        icon.Sprite = reward.icon;
        frame.Sprite = rarity;
        title.Text = Localization.Translate(TitleTerm(reward.type));
        // Characters and skins show their translated name, safes and last season's characters show
        // nothing, and other types show their amount, so a value of 500 reads "500".
        description.Text = reward.type switch
        {
            RewardType.Character or RewardType.Skin => Localization.Translate(reward.name),
            RewardType.BigSafe or RewardType.SimpleSafe or RewardType.CharactersPreviousSeason => "",
            _ => $"{reward.value}",
        };
        takenMark.SetActive(isTaken);
        // A reward that is neither reached nor taken shows neither mark and its button is
        // disabled. A taken one keeps takenMark whatever reached says.
        claimMark.SetActive(reached && !isTaken);
        Require<Button>().Enabled = reached && !isTaken;
    }

    public void OnUse() => MenuController.Instance!.GetBPContent(gold, id);

    /// <summary>
    /// A type without a case uses its enum name as the term, so BigSafe looks up "BigSafe".
    /// Renaming such a member changes the text that is looked up.
    /// </summary>
    private static string TitleTerm(RewardType type) => type switch
    {
        RewardType.HpBooster => "TitleHPDoubler",
        RewardType.Character => "NewCharacter",
        RewardType.Soft => "TitleSoft",
        RewardType.Hard => "TitleHard",
        RewardType.CharacterExp => "TitleCharExp",
        RewardType.Skin => "NewSkin",
        RewardType.CharacterExpBooster => "TitleExpDoubler",
        _ => type.ToString(),
    };
}
