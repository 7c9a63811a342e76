/*
 * Checks that a slider turns pointer positions into values, moves its fill and notifies only when
 * the value changes. The test presses and drags over a track 200 wide for the range 0 to 10, then
 * sets values from code.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class SliderTests
{
    [Fact]
    public void Pressing_and_dragging_set_the_value_along_the_track_in_whole_numbers_when_asked()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var slider = Ui.Image("slider", root, 0, 0, 200, 20).gameObject.AddComponent<Slider>();
        var fill = Ui.Stretch("fill", slider.transform);
        slider.fillRect = fill;
        slider.minValue = 0;
        slider.maxValue = 10;
        slider.wholeNumbers = true;
        var heard = new List<float>();
        slider.onValueChanged.AddListener(heard.Add);
        Ui.Step(host, Vector2.zero);

        var left = new Vector2(640 - 100, 360);
        Ui.Step(host, left + new Vector2(50, 0), down: true);      // a quarter: 2.5 rounds to 2
        Ui.Step(host, left + new Vector2(71, 0), down: true);      // 3.55 → 4, no drag threshold for a slider
        Ui.Step(host, left + new Vector2(71, 0), down: false);
        Assert.Equal(new[] { 2f, 4f }, heard);
        // The fill's right anchor is the normalized value, 4 of 10.
        Assert.Equal(0.4f, fill.anchorMax.x, 4);

        // 7.4 is stored as 7 without a notification, so setting 7 next is no change and stays
        // silent too.
        slider.SetValueWithoutNotify(7.4f);
        slider.value = 7f;
        Assert.Equal(new[] { 2f, 4f }, heard);
        // A value over the maximum is clamped to 10.
        slider.value = 12f;
        Assert.Equal(10f, slider.value);
        Assert.Equal(1f, slider.normalizedValue);
    }
}
