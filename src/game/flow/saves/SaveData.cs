namespace Zandora.Game;

public static partial class Save
{
    /// <summary>A record kept in a JSON file of its own, which every change rewrites.</summary>
    public abstract class SaveData(string fileName)
    {
        private bool overridden;

        public string savePath { get; } = Path.Combine(Application.DataDirectory, fileName);

        /// <summary>The live record of this kind; every operation works on it, whichever record it is called through.</summary>
        protected abstract SaveData Held { get; }

        public virtual void Save()
        {
            if (!Held.overridden)
                Write(() => Json.Write<object>(Held));
        }

        public virtual void Load()
        {
            Held.overridden = false;
            try
            {
                if (Files.ReadText(savePath) is { } text)
                    ApplyDataString(text);
            }
            catch (Exception error)
            {
                Log.Error($"The save file in {savePath} was invalid! Exception: {error.Message}");
                KeepUnreadableFile();
                Reset();
            }
        }

        /// <summary>Puts a default record in place and writes it.</summary>
        public abstract void Reset();

        /// <summary>Replaces the live record by the one in a JSON text.</summary>
        public abstract void ApplyDataString(string dataString);

        /// <summary>Writes a text over the file for the next load, and holds back the live record's writes until then.</summary>
        public void OverrideSave(string dataString) => Held.overridden = Write(() => dataString);

        /// <summary>Whether the version given as numbers is older than the version text.</summary>
        public static bool VersionSmallerThan(string versionToCompare, IReadOnlyList<int> realVersionNumbers)
        {
            int[] wanted = ParseVersion(versionToCompare, "Invalid Game Version, cannot parse");
            for (int i = 0; i < wanted.Length; i++)
            {
                if (i >= realVersionNumbers.Count)
                    return true;
                if (realVersionNumbers[i] != wanted[i])
                    return realVersionNumbers[i] < wanted[i];
            }

            return false;
        }

        public static void FixNullCollection<T>(ref List<T> list) => list ??= [];

        public static void FixNullCollection<T>(ref T[] array) => array ??= [];

        protected static int[] ParseSaveVersion(string? version) =>
            ParseVersion(string.IsNullOrEmpty(version) ? "0" : version, "Invalid Save Version, cannot parse");

        protected static T Parse<T>(string dataString) where T : SaveData =>
            Json.Read<T>(dataString) ?? throw new InvalidDataException($"Unable to read {typeof(T).Name} json");

        private static int[] ParseVersion(string version, string error) =>
            Array.ConvertAll(version.Split('.'), part => int.TryParse(part, out int n) ? n : throw new FormatException(error));

        // Whatever goes wrong, from a value that JSON cannot hold to a full disk, the record in memory plays on.
        private bool Write(Func<string> text)
        {
            try
            {
                Files.Replace(savePath, text());
                return true;
            }
            catch (Exception error)
            {
                Log.Error($"Couldn't save file to {savePath}! Exception: {error.Message}");
                return false;
            }
        }

        // The reset that follows would destroy what may be hours of progress behind one bad character.
        private void KeepUnreadableFile()
        {
            try
            {
                Files.KeepAside(savePath);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Couldn't keep {savePath} aside! Exception: {error.Message}");
            }
        }
    }
}
