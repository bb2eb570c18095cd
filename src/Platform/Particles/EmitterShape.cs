namespace Platform.Particles;

/// <summary>The forms that an emitter can take.</summary>
public enum EmitterForm
{
    /// <summary>A ball; particles fly away from its centre.</summary>
    Sphere,

    /// <summary>A disc facing +y; particles fly upwards, fanned out by the angle.</summary>
    Cone,
}

/// <summary>Where particles are born and which way they set off, in their system's own frame.</summary>
public sealed class EmitterShape
{
    /// <summary>While off, particles start at the origin and fly along +y.</summary>
    public bool Enabled { get; set; } = true;

    public EmitterForm Form { get; set; }
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;
    public float Radius { get; set; }

    /// <summary>The share of the radius that emits: 0 is the rim alone, 1 all of it.</summary>
    public float RadiusThickness { get; set; } = 1;

    /// <summary>Degrees by which the rim of a cone leans out; 90 is flat along the ground, below 0 inwards.</summary>
    public float Angle { get; set; }

    internal (Vector3 Position, Vector3 Direction) Sample(Rng rng)
    {
        if (!Enabled)
            return (Vector3.Zero, Vector3.UnitY);

        var heading = rng.OnUnitCircle();
        var outwards = new Vector3(heading.X, 0, heading.Y);
        var reach = Scalar.Lerp(1 - RadiusThickness, 1, MathF.Sqrt(rng.Value()));
        var lean = Form == EmitterForm.Cone ? Angle * reach * Scalar.DegToRad : MathF.Acos(rng.Range(-1f, 1f));
        var direction = outwards * MathF.Sin(lean) + Vector3.UnitY * MathF.Cos(lean);
        var offset = (Form == EmitterForm.Cone ? outwards : direction) * Radius * reach;
        return (Position + Rotation.Rotate(offset * Scale), Rotation.Rotate(direction));
    }
}
