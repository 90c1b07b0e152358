/*
 * Supplies the record types that the JSON tests write, read and merge. Field names, their order
 * and the split between base class and subclass show up in the expected text, so a rename or
 * reordering here changes what those tests must compare with.
 */
using System.Text.Json.Serialization;

namespace Nursery.Tests.Platform.Json;

/// <summary>Records shaped like the game's saved document: value records, a subclass, lists, enumerations.</summary>
public enum Shade
{
    Dark = 0,
    Light = 1,
    Red = 2,
}

public struct Piece
{
    public int part;
    public string savedData;
    public bool visible;
}

public struct Kid
{
    public string babeID;
    public string babyName;
    public Shade Race;

    public Kid(string babeID, string babyName, Shade race)
    {
        this.babeID = babeID;
        this.babyName = babyName;
        Race = race;
    }
}

public class Parent
{
    public Shade momRace;
    public List<Piece> dressupData = [];
}

public class Mother : Parent
{
    public List<Kid> babiesData = [];
}

public struct Outfits
{
    public List<string> charDatas;
    public int version;

    /// <summary>
    /// Runs for new Outfits() but not for default(Outfits): a Document whose babiesDressUpData was
    /// never set has a null charDatas.
    /// </summary>
    public Outfits() => charDatas = [];

    public Outfits(List<string> charDatas, int version)
    {
        this.charDatas = charDatas;
        this.version = version;
    }
}

public class Nest
{
    public int depth;
    public string label = "nest";
}

public class Document
{
    public Shade selectedMom;
    public List<Mother> motherDatas = [];
    public Outfits babiesDressUpData;
    public List<string> itemDatas = [];
    public string? localization;
    public List<string> completedTutorials = [];
    public Nest nest = new();

    /// <summary>
    /// Stays out of the written text although it is a public field.
    /// </summary>
    [NonSerialized]
    public int notSaved;

    /// <summary>
    /// Written under its own name, _authored, although private; the properties Computed and
    /// Authored aren't written.
    /// </summary>
    [JsonInclude]
    private int _authored;

    public int Computed => _authored * 2;

    public int Authored
    {
        get => _authored;
        set => _authored = value;
    }
}
