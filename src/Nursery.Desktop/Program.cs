namespace Nursery.Desktop;

/// <summary>Starts the game in a desktop window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Nursery");
        return args.Length >= 0 ? 0 : 1;
    }
}
