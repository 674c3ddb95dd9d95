/*
 * Turns a frame's visuals into textured quads whose corners are already in world space, so a
 * single draw call serves them all. Begin empties the list and takes the camera's position and
 * axes, Add and AddSpot append to it, and Draw uploads and submits the result. Begin must come
 * before Add, because billboards, ribbons and halos are built from the eye and axes it stores.
 * Quads are drawn in the order they were added.
 */
using System.Runtime.InteropServices;

namespace Vesperine.Desktop;

/// <summary>Gathers particles, ribbons, ground markers and halos into one batch of flat shapes, and draws it.</summary>
internal sealed unsafe class EffectPass
{
    /// <summary>Clears boardwalks and shallow water too.</summary>
    private const float GroundLift = 0.11f;

    private readonly ShaderProgram _program = new("quad", "quad");
    private readonly uint _atlas = ShapeAtlas.Create();
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _buffer = Gl.Create(Gl.GenBuffers);
    private readonly List<Corner> _corners = [];
    private Vector3 _eye;
    private Vector3 _right;
    private Vector3 _up;

    /// <summary>
    /// The offsets follow the fields of Corner: 12 bytes of position, 8 of atlas place, then 4 of
    /// colour, which makes a stride of 24. A change to Corner has to be repeated here.
    /// </summary>
    public EffectPass()
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(Corner), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Corner), 20);
    }

    public void Begin(ViewValues view)
    {
        _corners.Clear();
        (_eye, _right, _up) = (view.Eye, view.Rotation * Vector3.Right, view.Rotation * Vector3.Up);
    }

    public void Add(Visual visual)
    {
        // A trail is handled as a line, and a visual of another kind adds nothing.
        switch (visual)
        {
            case ParticleSystem system: AddParticles(system); break;
            case LineRenderer line: AddRibbon(line); break;
            case Light light: AddHalo(light); break;
            case GroundMarker marker:
                // The angle comes straight from the clock, so a spinning marker keeps no state
                // between frames.
                var turn = Quaternion.Euler(0f, marker.Entity.EulerAngles.Y + marker.Spin * Clock.Time, 0f);
                uint color = Pack(marker.Color, marker.Material.Shading == Shading.Additive);
                AddOnGround(marker.Entity.Position, marker.Radius * marker.Entity.WorldScale.X, turn, marker.Glyph, color);
                break;
        }
    }

    /// <summary>The dark spot that stands in for a body's shadow.</summary>
    public void AddSpot(Vector3 position, float radius) =>
        AddOnGround(position, radius, Quaternion.Identity, Glyph.Mist, Pack(Color.Black.WithAlpha(0.55f), additive: false));

    /// <summary>
    /// Ribbons and turned quads can show either side to the eye, so culling is switched off, and it
    /// is still off on return.
    /// </summary>
    public void Draw(ViewValues view)
    {
        if (_corners.Count == 0) return;
        _program.Use(view);
        Gl.Disable(Gl.CullFace);
        Gl.Bind(ShaderProgram.PictureUnit, _atlas);
        Gl.BindVertexArray(_array);
        Gl.Upload<Corner>(Gl.ArrayBuffer, _buffer, CollectionsMarshal.AsSpan(_corners), Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, _corners.Count);
        DrawCounts.Add(_corners.Count / 3);
    }

    /// <summary>
    /// Colour is multiplied by alpha beforehand, which lets both kinds of blending share a batch.
    /// White at alpha 0.5 packs as (0.5, 0.5, 0.5, 0.5) normally, but with a last value of 0 when
    /// additive, so that nothing behind it is darkened.
    /// </summary>
    private static uint Pack(Color color, bool additive) => GpuMesh.Pack(new(color.Rgb * color.A, additive ? 0f : color.A));

    private void AddParticles(ParticleSystem system)
    {
        var toWorld = system.WorldSpace ? Matrix4x4.Identity : system.Entity.WorldMatrix;
        // Halved because AddShape wants half extents while SizeOf gives a full size; the absolute
        // value keeps a mirrored entity from turning its quads inside out.
        float scale = MathF.Abs(system.Entity.WorldScale.X) / 2f;
        foreach (ref readonly var particle in system.Particles)
        {
            var position = Vector3.Transform(particle.Position, toWorld);
            float radius = system.SizeOf(particle) * scale;
            var color = system.ColorOf(particle);

            // What comes up against the lens would blind the player and fill the screen many times over.
            if (!system.Flat) color.A *= Maths.Clamp01(Vector3.Distance(position, _eye) / (radius + 0.8f) - 1f);
            // The fade above runs from one to two times (radius + 0.8): a radius of 0.2 gives 0 at
            // distance 1, 0.5 at 1.5 and 1 at 2. Alpha under 0.004 is about one step of a byte, so
            // the quad is not worth its pixels.
            if (color.A < 0.004f) continue;

            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
            var (right, up) = system.Flat ? (Vector3.Right, Vector3.Forward) : (_right, _up);
            (right, up) = ((right * cos + up * sin) * radius, (up * cos - right * sin) * radius);
            // Added to the particle's own height, whereas AddOnGround replaces the height.
            if (system.Flat) position.Y += GroundLift;
            if (system.Stretch > 0f && Vector3.TransformNormal(particle.Velocity, toWorld) is var velocity && velocity != Vector3.Zero)
            {
                // Replaces the turned axes with one along the flight. With radius 0.1, speed 4 and
                // stretch 0.1 the half length is 0.1 + 0.2 = 0.3. A particle at rest has no
                // direction and keeps its billboard.
                up = velocity.Normalized * radius + velocity * (system.Stretch / 2f);
                // Square to both the flight and the line of sight, so the streak shows its broad
                // side to the eye.
                right = Vector3.Cross(velocity, position - _eye).Normalized * radius;
            }
            AddShape(position, right, up, system.Glyph, Pack(color, system.Additive));
        }
    }

    private void AddHalo(Light light)
    {
        var toEye = _eye - light.Entity.Position;
        float distance = toEye.Length();
        // Grows by 1.2% per unit of distance, so a far lamp still shows: at 100 units the halo is
        // 2.2 times its size.
        float radius = light.Halo * (1f + distance * 0.012f);
        // Nothing shows within 0.8 radii of the light, and full strength is reached at 1.8, so
        // walking up to a lamp does not flood the view.
        var color = light.Color.WithAlpha(0.5f * light.Strength * Maths.Clamp01(distance / radius - 0.8f));
        if (color.A > 0f)
            AddShape(light.Entity.Position + toEye.Normalized * 0.45f, _right * radius, _up * radius, Glyph.Glow, Pack(color, true));
    }

    /// <summary>
    /// The given height is dropped: ground shapes lie just above height 0, wherever their owner
    /// stands.
    /// </summary>
    private void AddOnGround(Vector3 position, float radius, Quaternion turn, Glyph glyph, uint color) =>
        AddShape(position with { Y = GroundLift }, turn * Vector3.Right * radius, turn * Vector3.Forward * radius, glyph, color);

    private void AddRibbon(LineRenderer line)
    {
        var toWorld = line.WorldSpace ? Matrix4x4.Identity : line.Entity.WorldMatrix;
        var points = line.Points;
        // Without an end colour a trail fades out, while a plain line keeps its colour.
        var endColor = line.EndColor ?? (line is TrailRenderer ? line.Color.WithAlpha(0f) : line.Color);
        (Corner Left, Corner Right) last = default;
        // A single point has no direction and would make the division below 0 / 0, so it draws
        // nothing.
        for (int i = 0; i < points.Count && points.Count > 1; i++)
        {
            float along = (float)i / (points.Count - 1);
            var point = Vector3.Transform(points[i], toWorld);
            // Taken from the neighbours on both sides, which smooths the bends; at either end the
            // point itself stands in for the missing one.
            var heading = Vector3.TransformNormal(points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)], toWorld);
            // Each edge lies 0.75 widths out, so a width of 0.2 spans 0.3.
            var side = Vector3.Cross(heading, point - _eye).Normalized * float.Lerp(line.Width, line.EndWidth ?? line.Width, along) * 0.75f;
            uint color = Pack(Color.Lerp(line.Color, endColor, along), line.Additive);
            var left = new Corner(point - side, ShapeAtlas.Place(line.Glyph, 0f, 0.5f), color);
            var right = new Corner(point + side, ShapeAtlas.Place(line.Glyph, 1f, 0.5f), color);
            // The first point only supplies an edge; n points give n - 1 quads, which share edges
            // and leave no gaps.
            if (i > 0) AddQuad(last.Left, last.Right, right, left);
            last = (left, right);
        }
    }

    private void AddShape(Vector3 centre, Vector3 right, Vector3 up, Glyph glyph, uint color) => AddQuad(
        new(centre - right - up, ShapeAtlas.Place(glyph, 0f, 0f), color),
        new(centre + right - up, ShapeAtlas.Place(glyph, 1f, 0f), color),
        new(centre + right + up, ShapeAtlas.Place(glyph, 1f, 1f), color),
        new(centre - right + up, ShapeAtlas.Place(glyph, 0f, 1f), color));

    /// <summary>
    /// Two triangles split along the diagonal from a to c, so the corners must come in order around
    /// the quad.
    /// </summary>
    private void AddQuad(Corner a, Corner b, Corner c, Corner d) => _corners.AddRange(a, b, c, a, c, d);

    private readonly record struct Corner(Vector3 Position, Vector2 Place, uint Color);
}
