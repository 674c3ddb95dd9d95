namespace GameWorld.Menu;

/// <summary>Saves the nickname that is typed into its input field, and tells the party.</summary>
public sealed class NickInputField : Component
{
    protected override void OnCreated() => Require<InputField>().Submitted.Add(OnEndEdit);

    private void OnEndEdit(string nickname)
    {
        if (string.IsNullOrWhiteSpace(nickname))
        {
            Require<InputField>().SetSilently(SaveDataHelper.GetString(SaveKeys.Nickname));
            return;
        }

        SaveDataHelper.SetString(SaveKeys.Nickname, nickname);
        if (QuorvoPartyController.Instance is not { } party) return;
        party.Self.NickName = nickname;
        party.PublicshUpdateUserInfo();
    }
}
