namespace Nursery.Game.Characters.RuntimeData;

/// <summary>Whether a baby wears the girl's or the boy's diaper and bib.</summary>
public enum Sex
{
    Girl = 0,
    Boy = 1,
}
