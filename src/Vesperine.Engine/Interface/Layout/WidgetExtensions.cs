namespace Vesperine.Engine;

/// <summary>Short ways to the rectangle of anything on a canvas.</summary>
public static class WidgetExtensions
{
    extension(Entity entity)
    {
        public Widget Widget => entity.Require<Widget>();
    }

    extension(Component component)
    {
        public Widget Widget => component.Entity.Widget;
    }
}
