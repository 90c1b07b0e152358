namespace Nursery.Game.Shell.UserData;

/// <summary>Whether a baby is a boy or a girl; saved as its integer value.</summary>
public enum BabyGender
{
    MALE = 0,
    FEMALE = 1,
}
