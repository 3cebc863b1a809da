/*
 * Pins down how RecordJson turns records into text and back, by calling Parse and Write directly
 * without a running game. Reading is lenient towards gaps inside a record but returns null for a
 * text that is no record, while writing has to give a stable, compact text that Parse can restore.
 */
using System.Text.Json;
using Tarvolin.DataSystem;

namespace Tarvolin.Game.Tests;

public class RecordJsonTests
{
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"money\":")]
    [InlineData("{\"money\":\"much\"}")]
    public void A_text_that_is_no_record_gives_none(string text) => Assert.Null(RecordJson.Parse<SaveData>(text));

    [Fact]
    public void Missing_and_null_keys_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        // The lower-case loginreward does not match LoginReward, so its 1 is ignored and the
        // default 250 stands. The null mission is dropped, and the empty one comes with its
        // default tasks.
        var balance = RecordJson.Parse<BalanceData>("""
            { "BalanceVersion": 3, "loginreward": 1, "Planes": null, "Missions": [null, {}], "Items": [{ "ItemShopName": null }] }
            """)!;

        Assert.Equal((3, 250), (balance.BalanceVersion, balance.LoginReward));
        Assert.Empty(balance.Planes);
        Assert.Equal([100, 100, 100], Assert.Single(balance.Missions).Tasks.Select(task => task.TaskReward));
        Assert.Equal(("Default item", 30), (balance.Items[0].ItemShopName, balance.Items[0].ReduceTime));
    }

    [Fact]
    public void A_save_is_written_compactly_with_its_fields_in_order_and_reads_back_the_same()
    {
        // The nulls are set on purpose: they have to be written as an empty text and an empty
        // list.
        var save = new SaveData { UserName = null!, EquippedItems = null!, IDType = IDTypes.PCID, havingPlanes = [new()] };
        var json = RecordJson.Write(save);

        var keys = JsonDocument.Parse(json).RootElement.EnumerateObject().Select(member => member.Name);
        // Reflection supplies the expected keys, so a public field that Write leaves out or moves
        // fails here without a list to maintain.
        Assert.Equal(typeof(SaveData).GetFields().Select(field => field.Name), keys);
        Assert.StartsWith("""{"UserName":"","Statistic":{"LastScore":0,""", json);
        Assert.Contains("\"IDType\":4,", json);
        Assert.Contains("\"EquippedItems\":[],", json);
        // Comparing texts covers the whole record at once, and it still works for the fields that
        // were null before writing.
        Assert.Equal(json, RecordJson.Write(RecordJson.Parse<SaveData>(json)));
    }

    [Fact]
    public void Brackets_and_accents_in_a_save_are_written_as_they_stand()
    {
        const string name = "<Ace & \"Zoë\">";
        var json = RecordJson.Write(new SaveData { UserName = name });

        Assert.StartsWith("{\"UserName\":\"<Ace & \\\"Zoë\\\">\",", json);
        Assert.Equal(name, RecordJson.Parse<SaveData>(json)!.UserName);
    }
}
