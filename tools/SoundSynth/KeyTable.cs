/*
 * Turns the tab-separated sound table into SoundKey records, in file order, and stops with a
 * FormatException at the first row that breaks the rules. Rows are checked one at a time, and
 * duplicates only once the whole table is read.
 */
using System.Globalization;

namespace LittleCity.Tools.SoundSynth;

/// <summary>Reads tools/sounds/keys.tsv.</summary>
public static class KeyTable
{
    /// <summary>
    /// A row whose scene cell is "*" receives this very array, not a copy, so changing its contents
    /// would alter those rows too.
    /// </summary>
    public static readonly string[] AllScenes =
        ["Logo", "MainMenu", "_010_CityMap", "_030_WheelbyCharging", "_040_ConstructionBuilding", "_050_WheelbyWashing"];

    public static List<SoundKey> Load(string path)
    {
        var result = new List<SoundKey>();
        var number = 0;
        foreach (var line in File.ReadLines(path))
        {
            // Counted before blank and comment lines are skipped, so error messages give the real
            // line in the file.
            number++;
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var cells = line.Split('\t');
            if (cells.Length != 6) throw new FormatException($"{path}:{number}: expected 6 tab-separated cells, found {cells.Length}.");
            var scenes = cells[3] == "*" ? AllScenes : cells[3].Split(',');
            foreach (var scene in scenes)
                if (!AllScenes.Contains(scene)) throw new FormatException($"{path}:{number}: unknown scene '{scene}'.");
            if (cells[1] is not ("Sfx" or "Music" or "Voice")) throw new FormatException($"{path}:{number}: unknown group '{cells[1]}'.");
            var volume = double.Parse(cells[2], CultureInfo.InvariantCulture);
            result.Add(new SoundKey(cells[0], cells[1], volume, scenes, cells[4], cells[5]));
        }
        // Keys must be unique even across groups, since config and WAV names are looked up by key
        // alone; with a repeat, one group's second WAV would overwrite the first.
        var twice = result.GroupBy(k => k.Key).FirstOrDefault(g => g.Count() > 1);
        if (twice != null) throw new FormatException($"{path}: key '{twice.Key}' is listed twice.");
        return result;
    }
}
