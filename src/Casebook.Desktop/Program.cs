namespace Casebook.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("The desktop front end is being built.");
        return 1;
    }
}
