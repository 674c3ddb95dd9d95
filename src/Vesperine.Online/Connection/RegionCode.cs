namespace Vesperine.Online;

/// <summary>The parts of the world that have rooms of their own, spelled as they are saved and shown.</summary>
public enum RegionCode { None, eu, us, asia, jp, au, usw, sa, cae, kr, @in, ru, rue }
