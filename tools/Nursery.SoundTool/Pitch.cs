namespace Nursery.SoundTool;

/// <summary>Notes by number, as on a keyboard: 60 is middle C, 69 the A at 440 Hz.</summary>
public static class Pitch
{
    public static float Of(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);
}
