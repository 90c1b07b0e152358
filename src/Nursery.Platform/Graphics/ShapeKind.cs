namespace Nursery.Platform.Graphics;

/// <summary>The kinds of vector shape a <see cref="ShapePicture"/> is made of.</summary>
public enum ShapeKind
{
    /// <summary>A filled ellipse inside <see cref="Shape.Bounds"/>.</summary>
    Ellipse,

    /// <summary>A filled rectangle with rounded corners of <see cref="Shape.Radius"/>.</summary>
    RoundedRect,

    /// <summary>A filled polygon through <see cref="Shape.Points"/>, convex or seen whole from its first point.</summary>
    Polygon,

    /// <summary>An open line of <see cref="Shape.Width"/> through <see cref="Shape.Points"/>, with round ends and joints.</summary>
    Stroke,

    /// <summary>
    /// A filled area bounded by one or more closed outlines through <see cref="Shape.Points"/>
    /// (<see cref="Shape.Contours"/> says where each ends), by <see cref="Shape.FillRule"/>: it may be
    /// hollow, concave or cross itself. Curves of a file's paths come flattened into it.
    /// </summary>
    Path,
}
