namespace Nursery.Desktop.Rendering;

/// <summary>
/// How often a steady scene's changes are drawn. While the player is touching the game every frame
/// is; once nothing has been touched for <see cref="QuietAfter"/> frames, the ambient motion that
/// is left (the sun swaying, a baby breathing) is drawn every <see cref="QuietEvery"/>th frame, and
/// the frames between show the last one drawn. A touch is drawn in the very frame it arrives.
/// </summary>
public sealed class RedrawPace
{
    public const int QuietAfter = 60;
    public const int QuietEvery = 3;

    private int _untouched;
    private int _sinceDrawn;

    /// <summary>Whether this frame's changes are drawn; <paramref name="touched"/> says whether the player touched it.</summary>
    public bool Draws(bool touched)
    {
        if (touched)
        {
            _untouched = 0;
        }

        var recent = _untouched < QuietAfter;
        if (!touched && recent)
        {
            _untouched++;
        }

        if (recent || ++_sinceDrawn >= QuietEvery)
        {
            _sinceDrawn = 0;
            return true;
        }

        return false;
    }
}
