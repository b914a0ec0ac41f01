/*
 * Writes and reads cloud documents through FirebaseUtil against the test server, checking order,
 * ownership, failures and expired sessions. The calls answer through callbacks, so Read waits for
 * one and turns it into text: "nothing" for a missing document, "failed: " with the error, or the
 * coin and name. Most tests begin with StartSignedIn, whose result is the user id that names the
 * player's own document. SignInAs changes the device id to become another player.
 */
using Tarnel.Engine.Storage;
using Tarnel.Playtest;
using VexoFramework;

namespace Tarnel.Game.Tests;

public sealed class CloudDocumentTests : CloudTest
{
    private const string Users = FirebaseConst.FireStore_Collection_Users;

    [Fact]
    public void ReadsAndWritesTakeEffectInTheirOrderAndOutliveTheDevicesFiles()
    {
        var user = StartSignedIn();
        Assert.Equal("nothing", Read(user));

        // The name looks like a date and has to come back as the same text, not reformatted.
        FirebaseUtil.FireStore_SetData(Users, user, new { coin = 0, name = "2026-06-10T12:00:00Z" });
        // Nothing waits between these writes, so the read gives 20 only if it takes effect after
        // all of them. Merging keeps the name, which they do not mention.
        for (var coin = 1; coin <= 20; coin++)
            FirebaseUtil.FireStore_SetData(Users, user, new { coin }, Platform.Cloud.SetOptions.MergeAll);
        Assert.Equal("20 2026-06-10T12:00:00Z", Read(user));

        FirebaseUtil.FireStore_UpdateData(Users, user, "name", "Zoe");
        // Lets the update reach the server before the game quits.
        Robot.Wait(1);
        Game.Quit();
        // Only the server's own folder survives, so what is read next cannot come from a copy on
        // the device.
        foreach (var folder in Directory.GetDirectories(Game.Folder.Path).Where(folder => Path.GetFileName(folder) != "Server"))
            Directory.Delete(folder, recursive: true);
        Array.ForEach(Directory.GetFiles(Game.Folder.Path), File.Delete);

        Assert.Equal("20 Zoe", Read(StartSignedIn()));
    }

    [Fact]
    public void OnePlayerCannotReadOrWriteAnothersDocument()
    {
        var ann = StartSignedIn();
        FirebaseUtil.FireStore_SetData(Users, ann, new { coin = 5, name = "Ann" });
        Robot.Wait(1);

        SignInAs("bob's device");
        // Its refusal is not observed here; it shows at the end, when Ann's coin is still 5.
        FirebaseUtil.FireStore_SetData(Users, ann, new { coin = 0 });
        Assert.Matches("^failed: .*403", Read(ann));

        // The first player's device id leads back to the same account.
        Assert.Equal("5 Ann", Read(SignInAs("headless-device")));
    }

    [Fact]
    public void AFailedReadIsNeverTakenForAMissingDocument()
    {
        Game.LaunchServicesOnly();
        // The cloud has not been started, which must be reported as a failure and not as a missing
        // document.
        Assert.StartsWith("failed", Read("anyone"));

        var user = StartSignedIn();
        Backend.Fault = ServerFault.Rubbish;
        // In turn: no JSON at all, no data, data of the wrong type, and a bare null.
        foreach (var rubbish in new[] { "<html>", "{}", """{"data":7}""", "null" })
        {
            Backend.Rubbish = rubbish;
            Assert.StartsWith("failed", Read(user));
        }

        Backend.Fault = ServerFault.None;
        Assert.StartsWith("failed", Read(".."));
        Assert.Equal("nothing", Read(user));
    }

    [Fact]
    public void ASessionThatExpiresDuringPlayIsReplaced()
    {
        var user = StartSignedIn();
        Game.Clock.Advance(TimeSpan.FromDays(2));

        // The read that meets the expired session fails and is not repeated; reading works again
        // once a new sign-in is awaited.
        Assert.Matches("^failed: .*401", Read(user));
        Assert.Equal("nothing", Read(AwaitSignIn()));
    }

    [Fact]
    public void AddedDocumentsAreListedAndTheStrictReadsFailOnAMissingOne()
    {
        StartSignedIn();
        FirebaseUtil.FireStore_SetDocument("notes", new { coin = 1 });
        // The space and the slash belong to the id, which must still name a single document.
        FirebaseUtil.FireStore_SetData("notes", "a b/c", new { coin = 2 });
        // Successes and errors go into the same list, so it also proves that the answers come in
        // the order of the calls.
        List<string?> heard = [];
        FirebaseUtil.FireStore_GetCollections<Purse>(
            "notes", notes => heard.Add(string.Join('+', notes.Select(note => note.coin))), heard.Add);
        FirebaseUtil.FireStore_GetDocumentData("notes", "a b/c", fields => heard.Add($"coin {fields["coin"]}"), heard.Add);
        FirebaseUtil.FireStore_GetDocumentDataAsync<Purse>("notes", "missing", _ => heard.Add("found"), heard.Add);
        // Written after the listing was requested, so it is absent from "1+2". Its coin is no
        // number, which must give a different error from a missing document.
        FirebaseUtil.FireStore_SetData("notes", "odd", new { coin = "many" });
        FirebaseUtil.FireStore_GetDocumentDataAsync<Purse>("notes", "odd", _ => heard.Add("found"), heard.Add);
        Robot.Wait(1);

        Assert.Equal(["1+2", "coin 2", "no document exist", "conver to is null"], heard);
    }

    private string SignInAs(string deviceId)
    {
        // Clears what the previous player left in the preferences before the relaunch under the
        // new id.
        Preferences.DeleteAll();
        Game.DeviceId = deviceId;
        return StartSignedIn();
    }

    private string Read(string user)
    {
        string? outcome = null;
        FirebaseUtil.FireStore_GetDocumentData<Purse>(Users, user,
            purse => outcome = purse is null ? "nothing" : $"{purse.coin} {purse.name}", error => outcome = "failed: " + error);
        Robot.WaitUntil(() => outcome != null);
        return outcome!;
    }

    private sealed record Purse(int coin, string? name);
}
