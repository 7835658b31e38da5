using Veltria.Driver;

namespace Veltria.Dev;

/// <summary>Writes every contact sheet. A sheet is any class here that implements <see cref="IGallerySection"/>.</summary>
static class Gallery
{
    /// <param name="filter">Only sheets whose name contains this are written.</param>
    public static int Write(string folder, string filter)
    {
        using var game = new HeadlessGame();
        var sections = typeof(Gallery).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallerySection)));
        foreach (var sheet in sections.SelectMany(type => ((IGallerySection)Activator.CreateInstance(type)!).Sheets()))
            if (sheet.Name.Contains(filter, StringComparison.Ordinal))
                foreach (var file in sheet.Write(game, folder)) Console.WriteLine(file);

        var errors = game.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text).Distinct().ToList();
        errors.ForEach(Console.Error.WriteLine);
        return errors.Count == 0 ? 0 : 1;
    }
}
