namespace SniffleClinic.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        Console.WriteLine("Sniffle Clinic");
        return 0;
    }
}
