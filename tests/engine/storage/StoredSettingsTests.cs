namespace Zandora.Tests;

public class StoredSettingsTests : EngineTest
{
    [Fact]
    public void ValuesOutliveARestartAndADamagedFileIsReported()
    {
        StoredSettings.SetInt("count", 7);
        Relaunch();
        Assert.Equal(7, StoredSettings.GetInt("count"));

        File.WriteAllText(Directory.GetFiles(Application.DataDirectory).Single(), "{\"count\": ");
        Relaunch();
        Assert.Equal(3, StoredSettings.GetInt("count", 3));
        Assert.Contains("Couldn't read", TakeError());
    }
}
