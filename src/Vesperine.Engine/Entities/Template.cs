namespace Vesperine.Engine;

/// <summary>An inert entity that code can read, and that <see cref="Entity.Spawn(Entity, Entity?)"/> copies into the world.</summary>
public class Template(string name, string tag = Entity.Untagged, int layer = 0) : Entity(name, tag, layer);

/// <summary>An inert entity written inside a template or a scene.</summary>
public class Child : Entity
{
    public Child(string name, string tag = Untagged, int layer = 0, Vector3 at = default, Vector3 angles = default, float scale = 1f,
        bool active = true) : base(name, tag, layer)
    {
        LocalPosition = at;
        LocalEulerAngles = angles;
        LocalScale = new Vector3(scale);
        SetActive(active);
    }
}
