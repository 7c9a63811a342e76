/*
 * Checks toggles in a group: which changes notify, in what order, and whether the last one on may
 * be turned off. Tabs builds a row of toggles whose listeners write "index:state" into one shared
 * list, so the order across toggles can be compared. The tests then change the toggles from code
 * or by clicks through Ui.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class ToggleTests
{
    static (Toggle[] toggles, List<string> heard) Tabs(RectTransform root, int count, bool allowSwitchOff = false)
    {
        var group = root.gameObject.AddComponent<ToggleGroup>();
        group.allowSwitchOff = allowSwitchOff;
        var heard = new List<string>();
        var toggles = new Toggle[count];
        for (int i = 0; i < count; i++)
        {
            var t = Ui.Image("tab" + i, root, -150 + i * 100, 0, 80, 40).gameObject.AddComponent<Toggle>();
            // A for loop has a single i that all the listeners would share; the copy gives each
            // its own index.
            int n = i;
            t.onValueChanged.AddListener(on => heard.Add($"{n}:{on}"));
            t.group = group;
            toggles[i] = t;
        }
        return (toggles, heard);
    }

    [Fact]
    public void From_code_only_changes_notify_and_the_group_turns_the_others_off_first()
    {
        using var host = new Host();
        var (tabs, heard) = Tabs(Ui.Canvas(), 3);
        tabs[0].isOn = true;
        tabs[0].isOn = true;
        tabs[2].isOn = true;
        // Setting the first tab on twice is heard once. The old tab reports off before the new one
        // reports on, so listeners do not hear of two tabs on at once.
        Assert.Equal(new[] { "0:True", "0:False", "2:True" }, heard);

        // The last toggle on stays on: no change, no notification.
        heard.Clear();
        tabs[2].isOn = false;
        Assert.True(tabs[2].isOn);
        Assert.Empty(heard);

        // The silent setter still applies the group rule: the third tab goes off, and neither
        // change is reported.
        tabs[1].SetIsOnWithoutNotify(true);
        Assert.Empty(heard);
        Assert.False(tabs[2].isOn);
        Assert.Same(tabs[1], tabs[1].group!.GetFirstActiveToggle());
    }

    [Fact]
    public void From_the_pointer_a_click_turns_a_tab_on_and_a_click_on_the_tab_that_is_on_changes_nothing()
    {
        using var host = new Host();
        var (tabs, heard) = Tabs(Ui.Canvas(), 3);
        tabs[0].SetIsOnWithoutNotify(true);
        Ui.Step(host, Vector2.zero);

        Ui.Click(host, Ui.Centre(tabs[1].rectTransform!));
        // The second click would turn the tab off, but this group does not allow none, so it stays
        // on and nothing is heard.
        Ui.Click(host, Ui.Centre(tabs[1].rectTransform!));
        Assert.Equal(new[] { "0:False", "1:True" }, heard);
        Assert.True(tabs[1].isOn);
    }

    [Fact]
    public void A_group_that_allows_none_lets_a_click_turn_the_only_toggle_off_and_the_check_mark_follows()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var (tabs, heard) = Tabs(root, 1, allowSwitchOff: true);
        var mark = Ui.Image("mark", tabs[0].transform, 0, 0, 20, 20);
        // The mark lies over the toggle's centre, where the clicks go; without raycasts it leaves
        // them to the toggle's own image.
        mark.raycastTarget = false;
        tabs[0].graphic = mark;
        Ui.Step(host, Vector2.zero);
        // The graphic shows the toggle's state, so it is hidden while the toggle is off.
        Assert.False(mark.enabled);

        Ui.Click(host, Ui.Centre(tabs[0].rectTransform!));
        Assert.True(mark.enabled);
        Ui.Click(host, Ui.Centre(tabs[0].rectTransform!));
        Assert.Equal(new[] { "0:True", "0:False" }, heard);
        Assert.False(mark.enabled);
    }
}
