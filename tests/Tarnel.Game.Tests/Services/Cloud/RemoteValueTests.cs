using Tarnel.Engine.Storage;
using Tarnel.Playtest;
using VexoFramework;

namespace Tarnel.Game.Tests;

public sealed class RemoteValueTests : CloudTest
{
    [Fact]
    public void WithoutAServerTheDefaultsHoldAndTheFetchIsRetriedUntilItSucceeds()
    {
        var fetches = 0;
        (Backend.Fault, Backend.FaultyPath) = (ServerFault.Rubbish, Fetch);
        Start(beforeCloud: () =>
        {
            FirebaseUtil.OnSetDefaultParams += defaults => defaults["sample"] = """{"count":4}""";
            FirebaseUtil.OnFetchRemoteSuccess += () => fetches++;
            Assert.Null(FirebaseUtil.GetRemoteStringValue("sample"));
        });

        Assert.Equal([0, 30, 3], [FirebaseUtil.GetMaxLives(), FirebaseUtil.HourglassAddTime, FirebaseUtil.ChestADMul]);
        Assert.True(FirebaseUtil.NewMapPopupWindowsIsOpen && FirebaseUtil.NewEventsPopupWindowsIsOpen);
        Assert.Equal("-2147483648", FirebaseUtil.ResourcesUpdateTime);
        Assert.Equal(4, FirebaseUtil.GetRemoteConfig<Sample>("sample")!.count);
        Robot.WaitUntil(() => Backend.Count(Fetch) == 1);
        Assert.Equal([10, 10], GapsBetweenRequests(Fetch, 2));
        Assert.Equal(0, fetches);

        Backend.Fault = ServerFault.None;
        Robot.Wait(35);
        Assert.Equal((1, 4), (fetches, Backend.Count(Fetch)));
    }

    [Fact]
    public void FetchedValuesAreInEffectWhenListenersHearOfThem()
    {
        Backend.SetRemoteValue("hourglass_add_time", 12.9);
        Backend.SetRemoteValue("new_map_popup_windows_is_open", false);
        Backend.SetRemoteValue("is_open_file_loading", true);
        Backend.SetRemoteValue("qv_chest_ad_mul", "2.5");
        Backend.SetRemoteValue("date", "2026-06-10T12:00:00Z");
        Backend.SetRemoteValue("sample", new { count = 7 });
        Backend.SetRemoteValue("broken", "{count");
        var heard = 0;
        Start(beforeCloud: () => FirebaseUtil.OnFetchRemoteSuccess += () => heard = FirebaseUtil.HourglassAddTime);
        Assert.False(FirebaseUtil.IsOpenFileLoading);
        Robot.Wait(1);

        Assert.Equal([12, 3, 7], [heard, FirebaseUtil.ChestADMul, FirebaseUtil.GetRemoteConfig<Sample>("sample")!.count]);
        Assert.False(FirebaseUtil.NewMapPopupWindowsIsOpen || FirebaseUtil.IsOpenFileLoading);
        Assert.Equal("2026-06-10T12:00:00Z", FirebaseUtil.GetRemoteStringValue("date"));
        Assert.Null(FirebaseUtil.GetRemoteConfig<Sample>("broken"));
        Assert.Null(FirebaseUtil.GetRemoteConfig<Sample>("missing"));
    }

    [Theory]
    [InlineData(11.9, false, 3)]
    [InlineData(12.1, false, 5)]
    [InlineData(-48, false, 5)]
    [InlineData(0, true, 5)]
    public void ValuesLastAcrossLaunchesAndAreFetchedAgainWhenTheyAreOld(double hoursLater, bool debugSwitch, int lives)
    {
        Backend.SetRemoteValue("max_lives", 3);
        StartSignedIn();
        Preferences.SetInt("Cheat_IsOpenCheat", debugSwitch ? 1 : 0);
        Backend.SetRemoteValue("max_lives", 5);

        var fetches = 0;
        Start(TimeSpan.FromHours(hoursLater), () => FirebaseUtil.OnFetchRemoteSuccess += () => fetches++);
        Assert.Equal(3, FirebaseUtil.GetMaxLives());
        Robot.Wait(1);
        Assert.Equal((lives, 1), (FirebaseUtil.GetMaxLives(), fetches));
    }

    [Fact]
    public void ADamagedCacheIsFetchedAgain()
    {
        Backend.SetRemoteValue("max_lives", 3);
        StartSignedIn();
        File.WriteAllText(Game.Folder["Cloud/RemoteValues.json"], """{"FetchedAt":1781092800,"Values":null}""");

        StartSignedIn();
        Assert.Equal(3, FirebaseUtil.GetMaxLives());
    }

    [Fact]
    public void AFetchWithoutRetryFailsOnceAndInSilence()
    {
        StartSignedIn();
        Backend.Fault = ServerFault.Rubbish;
        FirebaseUtil.FetchRemoteValue(TimeSpan.Zero, isReTry: false, () => Assert.Fail("It failed."));
        Robot.Wait(25);

        Assert.Equal(2, Backend.Count(Fetch));
    }

    private sealed class Sample
    {
        public int count = 0;
    }
}
