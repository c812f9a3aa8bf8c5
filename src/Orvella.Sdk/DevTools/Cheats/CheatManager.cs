/*
 * Holds the registered cheats, grouped by name, and drives one CheatView that shows them. The
 * first use of Instance builds the groups and the view; Register then adds items to a group under
 * a running id. A click on a group button comes back through OnClickGroupButton, which stores the
 * index in CheatMetaData and has ListSelectedGroup rebuild the rows. Group buttons and stored
 * index both rely on the order of _cheatGroups, so that order must stay fixed once the view is
 * made.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Orvella.Util.Cheat.Context;
using Orvella.Util.Cheat.MetaData;

namespace Orvella.Util.Cheat;

/// <summary>A testers' menu of cheats, in one group for each member of an enumeration and one about the app.</summary>
public sealed partial class CheatManager<T_Group>
    where T_Group : struct, Enum
{
    /// <summary>Answered in place of an id when a cheat is refused.</summary>
    public const int Refused = -1;

    /// <summary>
    /// A static field of a generic class exists once per type argument, so each T_Group has its own
    /// manager, view and groups.
    /// </summary>
    private static CheatManager<T_Group>? _instance;

    private readonly CheatMetaData _metaData = CheatMetaData.CreateMetaData();
    /// <summary>
    /// Ordered, because a group is also looked up by its position: the index of its button is its
    /// index here.
    /// </summary>
    private readonly OrderedDictionary<string, List<CheatItem>> _cheatGroups = [];
    private readonly Dictionary<string, string> _groupDescriptions = [];
    private readonly CheatView _cheatView;
    /// <summary>
    /// The next id to hand out. It starts at 1 and only grows, so an id is not given to a second
    /// cheat and does not meet Refused.
    /// </summary>
    private int _cheatAutoIndex = 1;

    private CheatManager()
    {
        // The app group goes in first and so has index 0; the enumeration's names follow. An
        // enumeration member with the same name as the app group would make Add throw on the
        // duplicate key.
        foreach (var groupName in Enum.GetNames<T_Group>().Prepend(APP_INFO_NAME))
        {
            _cheatGroups.Add(groupName, []);
        }

        _groupDescriptions[APP_INFO_NAME] = "애플리케이션 기본 정보를 표시합니다.";
        _cheatView = CreateView();
        // Groups and descriptions must be filled before this call, since GroupInfos reads both to
        // make the buttons.
        _cheatView.Init(GroupInfos(), OnClickGroupButton);
        _cheatView.Hide();
        RegisterBuiltInItems();
    }

    public static CheatManager<T_Group> Instance => _instance ??= new CheatManager<T_Group>();

    /// <summary>
    /// The view can be destroyed from outside this class, so IsAlive is asked before its scene
    /// object is touched.
    /// </summary>
    public bool IsCheatViewVisible => _cheatView.IsAlive() && _cheatView.SceneObject.IsActiveSelf;

    public void Show()
    {
        _cheatView.Show();
        EnsureCanvasAlpha();
        // Hiding the view destroyed its rows, so they are built again here. The view opens on the
        // list of groups, and the rows wait in the inactive item list.
        ListSelectedGroup();
    }

    public void Hide() => _cheatView.Hide();

    /// <summary>
    /// An unknown id, Refused included, removes nothing. Rows already on screen stay until the
    /// group is listed again.
    /// </summary>
    public void UnRegister(int cheatItemId)
    {
        foreach (var items in _cheatGroups.Values)
        {
            items.RemoveAll(item => item.Id == cheatItemId);
        }
    }

    /// <summary>Empties every group but the one about the app. The stored values stay in the file.</summary>
    public void UnRegisterAll()
    {
        foreach (var groupName in Enum.GetNames<T_Group>())
        {
            // Only the lists are emptied. The keys stay, so group indexes keep their meaning and
            // new cheats can be registered at once.
            _cheatGroups[groupName].Clear();
        }
    }

    /// <summary>
    /// A value without a name in the enumeration turns into its digits, which match no group, so
    /// Describe logs a warning and drops the text.
    /// </summary>
    public void RegisterGroupDescription(T_Group groupType, string description) =>
        Describe(groupType.ToString(), description);

    public void RegisterAppInfoDescription(string description) => Describe(APP_INFO_NAME, description);

    private static CheatView CreateView()
    {
        var holder = new SceneObject("[CheatManager]");
        holder.KeepAcrossScenes();
        return CheatView.Create<CheatView>(holder.Transform);
    }

    private void Describe(string groupName, string description)
    {
        if (!_cheatGroups.ContainsKey(groupName))
        {
            Log.Warning($"그룹 '{groupName}'이 존재하지 않습니다. 그룹을 먼저 초기화해주세요.");
            return;
        }

        _groupDescriptions[groupName] = description;
        // The buttons took their text when they were made, so they are all replaced to show the
        // new description.
        _cheatView.ListGroups(GroupInfos());
    }

    private List<CheatGroupInfo> GroupInfos() =>
        [
            .. _cheatGroups.Keys.Select(name => new CheatGroupInfo(
                name,
                _groupDescriptions.GetValueOrDefault(name, "")
            )),
        ];

    /// <summary>
    /// Returns the new id, or Refused without using up an id. A name must be unique within its
    /// group, because group and name together are the key of the stored status; two groups may use
    /// the same name. The name and description given here overwrite those in the context.
    /// </summary>
    private int Register(string groupName, string name, string description, ICheatContext context)
    {
        if (!_cheatGroups.TryGetValue(groupName, out var items))
        {
            Log.Error($"해당 그룹이 초기화되지 않았습니다.groupType({groupName})Name({name})");
            return Refused;
        }

        if (items.Exists(item => item.CheatContext.Name == name))
        {
            Log.Error($"해당 그룹에 동일한 이름의 치트가 존재합니다.groupType({groupName})Name({name})");
            return Refused;
        }

        context.Name = name;
        context.Description = description;
        var id = _cheatAutoIndex++;
        items.Add(new CheatItem(id, context));
        return id;
    }

    private int OnClickGroupButton(int groupIndex)
    {
        // Must come before ListSelectedGroup, which reads the index back. The assignment also
        // writes the file.
        _metaData.LastSelectGroupIndex = groupIndex;
        ListSelectedGroup();
        return groupIndex;
    }

    private void ListSelectedGroup()
    {
        // The stored index may come from a run with other groups, so it is clamped: with 4 groups,
        // 9 becomes 3 and -1 becomes 0. The app group is always there, so the upper bound is at
        // least 0.
        var (groupName, items) = _cheatGroups.GetAt(
            Math.Clamp(_metaData.LastSelectGroupIndex, 0, _cheatGroups.Count - 1)
        );

        // Without this, the rows of the group listed before would stay above the new ones.
        _cheatView.RemoveCheatItemViews();
        foreach (var item in items)
        {
            _cheatView.CreateCheatItemView(
                item,
                GetStatus(groupName, item.CheatContext.Name),
                item.CheatContext.CheatType
            );
        }

        _cheatView.ResetItemScrollPosition();
    }

    private string GetStatus(string groupName, string cheatName) => _metaData.GetStatus(groupName, cheatName);

    private void SaveStatus(string groupName, string name, string status) =>
        _metaData.SetStatus(groupName, name, status);
}
