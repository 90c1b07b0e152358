using Nursery.Platform.Audio;
using Nursery.SoundTool;

// Makes the game's sounds with the synthesiser and writes them as WAV files into the folder given
// (the content's Sounds/files), one a sound, named as the game asks for it.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Nursery.SoundTool <sound files folder>");
    return 2;
}

Directory.CreateDirectory(args[0]);
foreach (var (name, make) in SoundRecipes.All)
{
    File.WriteAllBytes(Path.Combine(args[0], name + ".wav"), WaveFile.Write(make(), Synth.SampleRate));
}

Console.WriteLine($"{SoundRecipes.All.Count} sounds written to {args[0]}");
return 0;
