namespace Marzello.Tests.Core;

internal static class CoreFixtures
{
    /// <summary>A host whose data folder holds this settings.json.</summary>
    public static HeadlessHost HostWithSettings(string json)
    {
        var host = new HeadlessHost();
        Directory.CreateDirectory(host.DataFolder);
        File.WriteAllText(Path.Combine(host.DataFolder, "settings.json"), json);
        return host;
    }

    /// <summary>A host with a copy of the shipped resources, in which one file is garbage.</summary>
    public static HeadlessHost HostWithDamaged(string file, string contents = "garbage")
    {
        var folder = Directory.CreateTempSubdirectory("marzello-").FullName;
        var shipped = ResourceFolder.Shipped.Root;
        foreach (var source in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(shipped, source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy);
        }
        File.WriteAllText(Path.Combine(folder, file), contents);
        return new HeadlessHost { Resources = new ResourceFolder(folder), DataFolder = folder };
    }

    /// <summary>A host whose only resources are the shipped settings and one table.</summary>
    public static HeadlessHost HostWithTable(string name, string text)
    {
        var folder = Directory.CreateTempSubdirectory("marzello-").FullName;
        File.Copy(
            Path.Combine(ResourceFolder.Shipped.Root, "settings.json"),
            Path.Combine(folder, "settings.json")
        );
        Directory.CreateDirectory(Path.Combine(folder, "Table"));
        File.WriteAllText(Path.Combine(folder, "Table", name + ".txt"), text);
        return new HeadlessHost { Resources = new ResourceFolder(folder), DataFolder = folder };
    }
}
