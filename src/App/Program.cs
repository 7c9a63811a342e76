namespace App;

public static class Program
{
    public static int Main(string[] args)
    {
        using var host = new Engine.Host();
        host.Run(1, 1f / 60f);
        return 0;
    }
}
