using System.Runtime.CompilerServices;
using Nursery.Game.Framework.Common;
using Nursery.Game.Framework.Common.Authoring;

namespace Nursery.Game.Framework.Events;

/// <summary>
/// A shared asset that stands for one thing of the game: a state, a tool, a character, a body part,
/// an event channel. Two identity assets of the same class with the same name are the same identity,
/// even when the content made two objects for it; assets of different classes never are.
/// </summary>
public abstract class IDAsset : SharedAssetWithDescription, IRegistrableID, IEquatable<IDAsset>, IEqualityComparer<IDAsset>
{
    private int _guid = -1;
    private string _name = string.Empty;

    /// <summary>The identity's name, remembered the first time it is read.</summary>
    public string name
    {
        get
        {
            if (_name.Length == 0)
            {
                _name = Name;
            }

            return _name;
        }
        set
        {
            Name = value;
            _name = value;
        }
    }

    /// <summary>
    /// The identity number: made from the name and the class the first time it is read, then kept,
    /// so renaming afterwards does not change it until <see cref="ResetData"/>.
    /// </summary>
    public int guid
    {
        get
        {
            if (_guid == -1)
            {
                _guid = unchecked(TextHash(name) * ClassHash(GetType()));
            }

            return _guid;
        }
    }

    public static bool operator ==(IDAsset? left, IDAsset? right)
    {
        if (left is null)
        {
            return right is null;
        }

        return right is not null && left.guid == right.guid;
    }

    public static bool operator !=(IDAsset? left, IDAsset? right) => !(left == right);

    public virtual bool Equals(IDAsset? other) => other is not null && guid == other.guid;

    public virtual bool Equals(IDAsset? x, IDAsset? y) => x == y;

    /// <summary>As a comparer every identity lands in one bucket: equality alone tells them apart.</summary>
    public virtual int GetHashCode(IDAsset obj) => RuntimeHelpers.GetHashCode(this);

    /// <summary>Forgets the identity number so that it is made again from the current name.</summary>
    public virtual void ResetData() => _guid = -1;

    public override bool Equals(object? obj)
    {
        if (obj is null)
        {
            return false;
        }

        if (ReferenceEquals(obj, this))
        {
            return true;
        }

        return obj.GetType() == GetType() && Equals((IDAsset)obj);
    }

    // Equal identities must hash alike, or a set or map would keep two copies of one identity.
    public override int GetHashCode() => guid;

    // FNV-1a: the same text gives the same number in every run, which keeps logs comparable.
    private static int TextHash(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = unchecked((hash ^ c) * 16777619u);
        }

        return unchecked((int)hash);
    }

    // The full name tells apart classes that share a short name in different folders. An odd factor
    // keeps distinct names of one class on distinct numbers.
    private static int ClassHash(Type type) => TextHash(type.FullName ?? type.Name) | 1;
}
