namespace GameWorld.Bots;

public partial class BotSetting { public int characterID; }
