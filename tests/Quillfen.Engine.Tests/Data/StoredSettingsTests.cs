/*
 * Exercises the key-value store behind StoredSettings.Current against a real data folder supplied
 * by HeadlessHost. Fresh StoredSettings instances play the part of a restarted program, and
 * Counter looks at the file from inside a frame to show when writes happen. The last test starts
 * from a damaged file.
 */
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Data;

public class StoredSettingsTests
{
    [Fact]
    public void Values_survive_a_restart_and_deletes_too()
    {
        using var host = new HeadlessHost();
        StoredSettings settings = StoredSettings.Current;
        settings.SetInt("notificationId", 3);
        settings.SetFloat("volume", 0.25f);
        settings.SetString("ReferralCode", "AB12");
        settings.SetString("API_KEY", "gone soon");
        settings.DeleteKey("API_KEY");
        // The file's format is what earlier versions wrote and read.
        Assert.Equal("""{"notificationId":3,"volume":0.25,"ReferralCode":"AB12"}""", DataFolder.ReadText(StoredSettings.FileName));

        var restarted = new StoredSettings();

        Assert.Equal((3, 0.25f, "AB12"), (restarted.GetInt("notificationId"), restarted.GetFloat("volume"), restarted.GetString("ReferralCode")));
        Assert.False(restarted.HasKey("API_KEY"));
        // Asking for the wrong type gives the fallback: notificationId holds a number and
        // ReferralCode holds text, so neither is converted.
        Assert.Equal(("fallback", 9), (restarted.GetString("notificationId", "fallback"), restarted.GetInt("ReferralCode", 9)));
        restarted.DeleteAll();
        // Another new instance shows that DeleteAll reached the stored data and not just the
        // values held by restarted.
        Assert.False(new StoredSettings().HasKey("notificationId"));
    }

    private sealed class Counter : Behaviour
    {
        /// <summary>
        /// Null means that no file existed yet when Update had made its three changes.
        /// </summary>
        public string? OnDiskMidFrame;

        protected override void Update()
        {
            for (int i = 1; i <= 3; i++) StoredSettings.Current.SetInt("taps", i);
            OnDiskMidFrame = File.Exists(DataFolder.PathOf(StoredSettings.FileName)) ? File.ReadAllText(DataFolder.PathOf(StoredSettings.FileName)) : null;
        }
    }

    [Fact]
    public void Changes_during_a_frame_reach_the_file_once_at_its_end_not_at_each_change()
    {
        using var host = new HeadlessHost();
        Counter counter = new GameObject("Counter").AddComponent<Counter>();

        host.RunFrames(1);
        // The write may still be under way when RunFrames returns, so the file is read only after
        // this wait.
        FrameSaves.Current.WaitForWrites();

        Assert.Null(counter.OnDiskMidFrame);
        Assert.Equal("""{"taps":3}""", File.ReadAllText(DataFolder.PathOf(StoredSettings.FileName)));
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_the_store_starts_empty()
    {
        using var host = new HeadlessHost();
        DataFolder.WriteText(StoredSettings.FileName, "{ not json");

        // This access comes after the broken text is written and sets off the load that keeps the
        // file aside and logs the warning, so it must precede the two checks below.
        Assert.Equal(7, StoredSettings.Current.GetInt("notificationId", 7));
        Assert.Contains(DataFolder.ListFiles(), f => f.Name.StartsWith(StoredSettings.FileName + ".bad-"));
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Warning && l.Text.StartsWith("[StoredSettings]"));
    }
}
