/*
 * Builds the command that turns a gallery's name into a PNG. `Create` collects the marked methods
 * by name, and `Photograph` runs the chosen one in a game launched on a temporary data folder. The
 * order there matters: the game must be running before models are built, and `Open` must come
 * before the picture, as it activates the exhibits and steps the time.
 */
using System.CommandLine;
using Zandora.Desktop;

namespace Zandora.Playtest;

/// <summary>Photographs a set of models on a plain ground, with no game around them.</summary>
internal static class GalleryCommand
{
    private const int Width = 1600, Height = 900;

    public static Command Create()
    {
        var galleries = Marked.Methods<GalleryAttribute, Stage>();
        string names = string.Join(", ", galleries.Keys);
        Argument<string> name = new("name") { Description = $"One of: {names}" };
        Argument<string> file = new("file") { Description = "The PNG to write" };
        Command command = new("gallery", "Saves a picture of a set of models.") { name, file };
        command.SetAction(parsed => Photograph(
            galleries.GetValueOrDefault(parsed.GetRequiredValue(name))
                ?? throw new StartupException($"The galleries are: {names}"),
            parsed.GetRequiredValue(file)));
        return command;
    }

    private static void Photograph(Action<Stage> fill, string file)
    {
        using var window = new GameWindow(320, 180);
        var data = Directory.CreateTempSubdirectory("zandora-gallery");
        GameLoop.Launch(new LaunchOptions(data.FullName) { Width = Width, Height = Height }, typeof(Icons).Assembly);
        var stage = new Stage();
        fill(stage);
        stage.Open();
        window.SavePng(file);
        // Adds up triangle corners, three to a triangle: the ground's mesh has 6 indices and
        // counts as 2 triangles. An item without a mesh gives its own `Count` instead.
        int corners = window.LastDrawn.Opaque.ToArray().Sum(item => item.Mesh?.Triangles.Length ?? item.Count);
        Console.WriteLine($"{file}: {corners / 3} triangles");
        data.Delete(recursive: true);
    }
}
