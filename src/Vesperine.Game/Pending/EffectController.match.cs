namespace GameWorld.Perks;

public partial class EffectController { public void ViewThroughtWall(float lifeTime, bool local) { } }
