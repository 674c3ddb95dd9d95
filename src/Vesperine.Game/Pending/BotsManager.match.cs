namespace GameWorld.Bots;

public partial class BotsManager : Component { public Bot AddBot(Character character) => null!; }
