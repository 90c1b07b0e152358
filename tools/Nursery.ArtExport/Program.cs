/*
 * Takes one inventory of the art and writes it in three passes, pictures as SVG, then skeletons
 * and clips as JSON, each kind in its own subfolder. Clashes go to the error stream first but do
 * not stop the writing; they only change the exit code.
 */
using Nursery.ArtExport;
using Nursery.Content.Assets;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics.Svg;
using Nursery.Platform.Skeletons;

// Writes the pictures the game's code draws as SVG files under the folder given (the content's Art folder).
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Nursery.ArtExport <art folder>");
    return 2;
}

var inventory = ArtInventory.Take();
foreach (var clash in inventory.Clashes)
{
    Console.Error.WriteLine("clash: " + clash);
}

foreach (var (name, (group, picture)) in inventory.Pictures.OrderBy(p => p.Key, StringComparer.Ordinal))
{
    var path = Path.Combine(args[0], "pictures", ArtInventory.PathOf(name, group));
    // Made from the finished path, so any subfolder PathOf puts in it exists before the write,
    // which would throw without it.
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, SvgPictureWriter.Write(picture));
}

foreach (var (name, skeleton) in inventory.Skeletons)
{
    var path = Path.Combine(args[0], "skeletons", name + ".json");
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, SkeletonFile.Write(skeleton));
}

foreach (var (name, clip) in inventory.Clips)
{
    var path = Path.Combine(args[0], "clips", name + ".json");
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, ClipFile.Write(clip, ClipProperties.NameOf));
}

Console.WriteLine($"{inventory.Pictures.Count} pictures, {inventory.Skeletons.Count} skeletons, {inventory.Clips.Count} clips written, {inventory.Clashes.Count} clashes");
// 1 tells a calling script of clashes although the files were written; 2 above means nothing was.
return inventory.Clashes.Count == 0 ? 0 : 1;
