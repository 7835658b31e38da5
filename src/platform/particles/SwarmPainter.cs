using SkiaSharp;

namespace Veltria.Platform;

/// <summary>Draws the particles of one emitter, each as a quad in the emitter's space.</summary>
readonly struct SwarmPainter
{
    static readonly Matrix4x4 LayFlat = Matrix4x4.CreateRotationX(MathF.PI / 2);

    readonly Painter painter;
    readonly Matrix4x4 toCanvas;

    /// <summary>Takes the place of <see cref="toCanvas"/> for a quad that faces the camera: it scales, but does not turn.</summary>
    readonly float zoom;

    public SwarmPainter(Painter painter)
    {
        this.painter = painter;
        toCanvas = Matrix4x4.CreateScale(Screen.PixelsPerUnit) * painter.ToCanvas;
        zoom = new Vector3(toCanvas.M11, toCanvas.M21, toCanvas.M31).Length();
    }

    public void Draw(Swarm swarm)
    {
        if (swarm.Sprite is not { } sprite || swarm.Particles.IsEmpty || zoom == 0) return;
        var layer = swarm.Layer;
        var tilt = Matrix4x4.CreateFromQuaternion(Turn.Degrees(layer.Tilt.X, layer.Tilt.Y, layer.Tilt.Z));
        var plane = (layer.Facing == ParticleFacing.Ground ? LayFlat * tilt : tilt) * toCanvas;
        for (var shade = 0; shade < layer.Shades.Length; shade++)
            foreach (ref readonly var particle in swarm.Particles)
                if (particle.Shade == shade) Draw(swarm, particle, sprite, plane);
    }

    void Draw(Swarm swarm, in Particle particle, Sprite sprite, in Matrix4x4 plane)
    {
        var layer = swarm.Layer;
        var share = particle.Age / particle.Life;
        var tint = layer.Shades[particle.Shade] * painter.Tint;
        tint = tint.WithAlpha(tint.A * ParticleLayer.Sample(layer.Fade, share));
        var seen = Vector4.Transform(particle.Centre + particle.Offset, toCanvas);
        var facesCamera = layer.Facing is ParticleFacing.Camera or ParticleFacing.Motion;
        if (tint.A <= 0 || facesCamera && seen.W < Projection.Near) return;

        var size = particle.Size * ParticleLayer.Sample(layer.Grow, share) * sprite.Size / sprite.Size.X * new Vector2(
            ParticleLayer.Sample(layer.Width, share) * MathF.Cos(particle.Flutter * particle.Age * Maths.RadiansPerDegree),
            ParticleLayer.Sample(layer.Height, share));
        var angle = particle.Angle * Maths.RadiansPerDegree;
        var space = plane;
        if (layer.Facing == ParticleFacing.Motion)
        {
            var motion = OnScreen(swarm.MotionOf(particle), seen);
            angle += MathF.Atan2(motion.Y, motion.X);
            size.X += motion.Length() * layer.Stretch;
            space = Matrix4x4.CreateScale(zoom);
        }
        else if (facesCamera)
        {
            // An emitter that is turned to face the other way mirrors its pictures too.
            space = Matrix4x4.CreateScale(float.CopySign(zoom, toCanvas.M11), zoom, 1);
        }

        var quad = Matrix4x4.CreateScale(new Vector3(size / sprite.Size, 1)) * Matrix4x4.CreateRotationZ(angle) * space;
        quad.W = seen;
        Paint(sprite, quad, layer, tint);
    }

    /// <summary>A direction of the emitter's space as the camera sees it at a point, still in the emitter's units.</summary>
    Vector2 OnScreen(Vector3 direction, Vector4 at)
    {
        var change = Vector4.Transform(new Vector4(direction, 0), toCanvas);
        return (change.AsVector2() - at.AsVector2() * (change.W / at.W)) / zoom;
    }

    void Paint(Sprite sprite, in Matrix4x4 quad, ParticleLayer layer, Color tint)
    {
        painter.Place(quad);
        // Three densities at most: a swelling or shrinking particle would otherwise be redrawn at every size on its way.
        var magnification = painter.Magnification;
        var raster = painter.RasterOf(sprite, magnification > 2 ? 2 : magnification < 0.5f ? 0.25f : 1);
        var area = SKRect.Create(-layer.Pivot[0] * sprite.Size.X, (layer.Pivot[1] - 1) * sprite.Size.Y, sprite.Size.X, sprite.Size.Y);
        painter.Canvas.DrawImage(raster.Image, raster.Within(area), Painter.Smooth, painter.ImagePaint(tint, layer.Additive));
    }
}
