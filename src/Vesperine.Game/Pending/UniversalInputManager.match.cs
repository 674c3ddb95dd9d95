namespace GameWorld.Characters;

public static partial class UniversalInputManager { public static bool GetButtonUp(string name) => false; }
