namespace Nursery.Platform.Graphics.Svg;

/// <summary>
/// An SVG transform in double precision, <c>matrix(a b c d e f)</c>: x' = a x + c y + e, y' = b x + d y + f.
/// Kept in doubles so that a file without transforms reads its numbers unchanged.
/// </summary>
internal readonly record struct Affine(double A, double B, double C, double D, double E, double F)
{
    public static Affine Identity => new(1, 0, 0, 1, 0, 0);

    public bool IsIdentity => this == Identity;

    /// <summary>Whether it only scales and moves, so ellipses stay ellipses with their axes level.</summary>
    public bool IsAxisAligned => B == 0 && C == 0;

    /// <summary>How much it scales lengths on the whole (stroke widths).</summary>
    public double MeanScale => Math.Sqrt(Math.Abs((A * D) - (B * C)));

    public (double X, double Y) Apply(double x, double y) => IsIdentity ? (x, y) : ((A * x) + (C * y) + E, (B * x) + (D * y) + F);

    /// <summary>This transform applied after <paramref name="inner"/>: what SVG's nesting of transforms does.</summary>
    public Affine Then(Affine inner) => new(
        (A * inner.A) + (C * inner.B),
        (B * inner.A) + (D * inner.B),
        (A * inner.C) + (C * inner.D),
        (B * inner.C) + (D * inner.D),
        (A * inner.E) + (C * inner.F) + E,
        (B * inner.E) + (D * inner.F) + F);

    public Affine Inverse()
    {
        var det = (A * D) - (B * C);
        if (det == 0)
        {
            return Identity;
        }

        return new(D / det, -B / det, -C / det, A / det, ((C * F) - (D * E)) / det, ((B * E) - (A * F)) / det);
    }
}
