/*
 * Works the cheat menu through the widgets a user would press. Tests register cheats in a group,
 * Open shows the menu and picks that group, and raised button events execute the rows, whose
 * callbacks write to _calls. Executed values are saved through CheatMetaData; Reopen restarts the
 * program so that a test can see them replayed. Begin has to run before Cheats is used, and again
 * after a restart, because it drops the manager's static instance and registers the templates.
 */
using System.Reflection;
using Fennox.Engine.Scenes;
using Fennox.Engine.Storage;
using Orvella.Util.Cheat;
using Orvella.Util.Cheat.MetaData;

namespace Orvella.Tests.DevTools;

public sealed class CheatMenuTests : EngineTest
{
    /// <summary>
    /// Callback arguments in the order of the calls. The button passes no value and is recorded as
    /// "clicked".
    /// </summary>
    private readonly List<object> _calls = [];

    public CheatMenuTests() => Begin();

    private enum Group
    {
        Player,
        World,
    }

    private static CheatManager<Group> Cheats => CheatManager<Group>.Instance;

    [Fact]
    public void Values_set_in_the_menu_are_executed_then_replayed_and_shown_after_a_restart()
    {
        RegisterOneOfEach();
        Open(Group.World);
        Row<CheatItemButton>()._buttonExecute.Clicked.Raise();
        Row<CheatItemCheckBox>()._buttonExecute.Clicked.Raise();
        Row<CheatItemSlider>()._slider.Value = 0.25f;
        Row<CheatItemSlider>()._buttonExecute.Clicked.Raise();
        Row<CheatItemInputField>()._inputField.Text = "oak";
        Row<CheatItemInputField>()._buttonExecute.Clicked.Raise();
        Row<CheatItemDropdown>()._dropdown.Index = 0;
        Row<CheatItemDropdown>()._buttonExecute.Clicked.Raise();
        // "Snow" comes from registration, not from a press: the dropdown asks for a first call,
        // and its default index 7 is brought down to the last of three options. The check box and
        // slider ask for one too, but with nothing stored they make no call.
        Assert.Equal(["Snow", "clicked", true, 0.25f, "oak", "Sun"], _calls);

        Reopen();
        RegisterOneOfEach();
        Open(Group.World);

        // Only cheats registered with isFirstCall are replayed, in registration order. The input
        // field merely shows its stored text as the placeholder.
        Assert.Equal([true, 0.25f, "Sun"], _calls);
        Assert.True(Row<CheatItemCheckBox>()._iconCheck.IsActive);
        Assert.Equal(0.25f, Row<CheatItemSlider>()._slider.Value);
        Assert.Equal("oak", Row<CheatItemInputField>()._placeholder.Text);
        Assert.Equal(0, Row<CheatItemDropdown>()._dropdown.Index);
    }

    [Fact]
    public void Labels_and_placeholders_keep_themselves_up_to_date()
    {
        string? reading = null;
        Cheats.RegisterLabel(Group.Player, "Speed", "", () => reading);
        Cheats.RegisterInputField(Group.Player, "Money", "", null, () => "42");
        Open(Group.Player);
        // A null reading is displayed as "None".
        Assert.Equal("None", Row<CheatItemLabel>()._label.Text);

        reading = "fast";
        Row<CheatItemInputField>()._inputField.Text = "7";
        Row<CheatItemInputField>()._buttonExecute.Clicked.Raise();
        // The menu stays open, so the new reading must appear by itself within this time.
        Seconds(0.25f);

        Assert.Equal(
            ("fast", "42"),
            (Row<CheatItemLabel>()._label.Text, Row<CheatItemInputField>()._placeholder.Text)
        );
        // The field has its own source for the current value, so the 7 typed into it is not
        // stored.
        Assert.Empty(CheatMetaData.CreateMetaData().GetStatus("Player", "Money"));
    }

    [Fact]
    public void A_name_is_refused_while_its_group_holds_it_and_ids_are_never_reused()
    {
        // The menu's own AppInfo cheats, counted as four at the end of this test, take the ids
        // before 5.
        Assert.Equal(5, Cheats.RegisterButton(Group.Player, "Speed", "", null));
        Assert.Equal(-1, Cheats.RegisterButton(Group.Player, "Speed", "", null));
        ExpectError("groupType(Player)Name(Speed)");
        // An enum value without a named member is refused as a group.
        Assert.Equal(-1, Cheats.RegisterButton((Group)9, "Speed", "", null));
        ExpectError("groupType(9)");
        Assert.Equal(-1, Cheats.RegisterDropdown(Group.Player, "Empty", "", [], null));
        ExpectError("options list cannot be null or empty");

        Cheats.UnRegister(5);
        Assert.Equal(6, Cheats.RegisterButton(Group.Player, "Speed", "", null));
        // Removes the test's cheats but not those of AppInfo, which still has its four rows below.
        // Numbering goes on to 7.
        Cheats.UnRegisterAll();
        Assert.Equal(7, Cheats.RegisterButton(Group.Player, "Speed", "", null));

        Open("AppInfo");
        Assert.Equal(4, Stage.FindAll<CheatItemView>().Count);
    }

    [Fact]
    public void The_menu_opens_on_its_groups_as_transparent_as_it_was_left()
    {
        Open("AppInfo");
        Assert.Equal(1f, Row<CheatItemSlider>()._slider.Value);
        // The slider goes down to 0, but the canvas comes back at 0.3, so the menu cannot be made
        // invisible.
        Row<CheatItemSlider>()._slider.Value = 0f;
        Row<CheatItemSlider>()._buttonExecute.Clicked.Raise();

        Reopen();
        Cheats.RegisterGroupDescription(Group.World, "Weather");
        Assert.False(Cheats.IsCheatViewVisible);
        Cheats.Show();
        Frames();

        var view = Row<CheatView>();
        Assert.Equal((0.3f, "Cheat Groups"), (view.GetCanvasAlpha(), view._textHeader.Text));
        // The info button is active where a group has a description. World got one above, so it is
        // among the two that show it.
        Assert.Equal(
            [true, false, true],
            Stage.FindAll<CheatGroupButton>().Select(group => group._btnInfo.SceneObject.IsActive)
        );

        view._btnClose.Clicked.Raise();
        Frames();
        Assert.False(Cheats.IsCheatViewVisible);
        Assert.Empty(Stage.FindAll<CheatItemView>(includeInactive: true));
    }

    [Fact]
    public void The_file_keeps_its_format()
    {
        var store = CheatMetaData.CreateMetaData();
        store.LastSelectGroupIndex = 2;
        store.SetStatus("AppInfo", "Canvas Alpha", "1");

        // Group and cheat name are stored as one hash, which must stay the same between runs and
        // releases or saved values would no longer be found. Split and Concat drop the white
        // space, so layout does not count, and the literal file name pins that too.
        Assert.Equal(
            """{"_lastSelectGroupIndex":2,"_cheatStatusDatas":[{"GroupCheatHash":-171346414,"Status":"1"}]}""",
            string.Concat(DataFiles.ReadText("cheat_metafile.json").Split())
        );
    }

    /// <summary>
    /// In the second case one entry is null and the other has the right hash but a null status;
    /// both read as no value, without an error.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("""{"_cheatStatusDatas":[null,{"GroupCheatHash":-171346414,"Status":null}]}""", false)]
    [InlineData("not JSON", true)]
    public void A_damaged_file_gives_an_empty_store(string text, bool isReported)
    {
        DataFiles.WriteText(CheatMetaData.FileName, text);

        Assert.Empty(CheatMetaData.CreateMetaData().GetStatus("AppInfo", "Canvas Alpha"));
        if (isReported)
        {
            ExpectError("Failed to load CheatMetaData: ");
        }
    }

    /// <summary>The sandbox cannot reset the statics of a generic class closed over a test's own type.</summary>
    private static void Begin()
    {
        // The field is looked up by name, so renaming _instance makes GetField return null and
        // this call throw. Once it is cleared, Instance has to provide a new manager.
        typeof(CheatManager<Group>)
            .GetField("_instance", BindingFlags.Static | BindingFlags.NonPublic)!
            .SetValue(null, null);
        CheatTemplates.Register();
    }

    /// <summary>
    /// Needs one match on the stage and fails on none or several, which is why RegisterOneOfEach
    /// registers a single cheat of each kind.
    /// </summary>
    private static T Row<T>()
        where T : class => Assert.Single(Stage.FindAll<T>());

    private void Reopen()
    {
        Restart();
        Begin();
        // Cleared last, so that _calls then holds only what the new run replays.
        _calls.Clear();
    }

    /// <summary>
    /// Takes an object because "AppInfo" is not a member of Group; the button is found by its
    /// displayed text, which works for both.
    /// </summary>
    private void Open(object group)
    {
        Cheats.Show();
        Stage
            .FindAll<CheatGroupButton>()
            .Single(button => button._textName.Text == $"{group}")
            ._groupBtn.Clicked.Raise();
        Frames();
    }

    /// <summary>
    /// Stored values are found by group and name, so a test that checks the replay must register
    /// the same pairs again after Reopen.
    /// </summary>
    private void RegisterOneOfEach()
    {
        Cheats.RegisterButton(Group.World, "Regrow", "", () => _calls.Add("clicked"));
        Cheats.RegisterCheckBox(Group.World, "Night", "", isOn => _calls.Add(isOn), isFirstCall: true);
        Cheats.RegisterSlider(Group.World, "Wind", "", value => _calls.Add(value), isFirstCall: true);
        Cheats.RegisterInputField(Group.World, "Tree", "", _calls.Add);
        Cheats.RegisterDropdown(
            Group.World,
            "Sky",
            "",
            ["Sun", "Rain", "Snow"],
            _calls.Add,
            defaultIndex: 7,
            isFirstCall: true
        );
    }
}
