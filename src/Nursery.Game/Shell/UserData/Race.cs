namespace Nursery.Game.Shell.UserData;

/// <summary>
/// One of the three mothers, and the complexion and hair her babies share. Saved as its integer
/// value.
/// </summary>
public enum Race
{
    BLACK = 0,
    RED = 1,
    WHITE = 2,
}
