namespace Nursery.Game.Framework.Common;

/// <summary>Marks the classes the game keeps one instance of (item handler, texts, adverts, drop targets).</summary>
public interface ISingleton
{
}
