/*
 * Stores the player's settings, with defaults taken from the remote configuration and the device
 * tier when a record is constructed. Loading goes through the base class into ApplyDataString,
 * which swaps the live record, and then passes the haptics choice to the vibration system.
 */
using Kalvex;

namespace Zandora.Game;

public static partial class Save
{
    /// <summary>The player's audio, haptics and graphics choices.</summary>
    public class SettingsSaveData() : SaveData("Settings.json")
    {
        /// <summary>From 0 to 1, before the volume curve.</summary>
        public float musicVolume = 1f;

        /// <summary>From 0 to 1, before the volume curve.</summary>
        public float soundVolume = 1f;

        /// <summary>
        /// The configuration says enabled and the field says muted, so the test is reversed: 0
        /// gives true.
        /// </summary>
        public bool musicMuted = Remotes.Config.audioMusicEnabled == 0;
        public bool soundMuted = Remotes.Config.audioSoundEnabled == 0;
        public bool hapticsEnabled = Remotes.Config.hapticsEnabled != 0;
        public int qualityTierIndex = (int)DeviceInfo.deviceTier;

        protected override SaveData Held => SettingsData;

        public override void Load()
        {
            base.Load();
            // Reads SettingsData and not this record, which the load may just have replaced.
            Vibration.Toggle(SettingsData.hapticsEnabled);
        }

        public override void Reset()
        {
            SettingsData.qualityTierIndex = (int)DeviceInfo.deviceTier;
            Save();
        }

        public override void ApplyDataString(string dataString)
        {
            if (string.IsNullOrWhiteSpace(dataString))
                SettingsData = new SettingsSaveData();
            // If parsing throws, this assignment is skipped, and Load catches the error and
            // resets.
            SettingsData = Parse<SettingsSaveData>(dataString);
        }
    }
}
