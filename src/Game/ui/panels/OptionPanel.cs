using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Services.Analytics;
using Game.Services.Config;
using Game.Services.Social;
using Game.Services.Utils;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// The player's settings and the doors to the panels around the battle. While it is open the game is paused:
/// 0.2 s after it opens, unless it is closing by then, and the start of its close restores the game speed. Every
/// setting is stored the moment it changes and takes effect at once; a change of language goes back to the title
/// so that every text is picked again. There is at most one, in the world registry's slot while it is out of
/// the pool.
/// </summary>
public sealed class OptionPanel : TweenedPanel
{
    const float pauseDelay = 0.2f;

    public Slider? bgmSlider;
    public Slider? effectSlider;
    public Slider? cameraSpeedSlider;
    public Toggle? systemInfoToggle;
    public Toggle? shadowToggle;
    public Toggle? breakWarningToggle;
    public Toggle? fps30Toggle;
    public Toggle? fps45Toggle;
    public Toggle? fps60Toggle;
    public Toggle? korToggle;
    public Toggle? engToggle;
    /// <summary>The mission button's text while a mission's reward waits, and otherwise.</summary>
    public Color highlightColor = Color.white;
    public Color normalTextColor = Color.white;

    public Text? titleText;
    public Text? systemInfoText;
    public Text? shadowText;
    public Text? breakWarningText;
    public Text? frameRateText;
    public Text? languageText;
    public Text? korText;
    public Text? engText;
    public Text? bgmText;
    public Text? sfxText;
    public Text? cameraSpeedText;
    public Text? bgmValueText;
    public Text? sfxValueText;
    public Text? cameraSpeedValueText;
    public Text? reviewText;
    public Text? cafeText;
    public Text? attendanceText;
    public Text? rankingText;
    public Text? youtuberText;
    public Text? combiOptionText;
    public Text? bookText;
    public Text? missionBtnText;
    public Text? tipText;
    public Text? closeText;

    /// <summary>True while the panel copies the stored settings into its controls.</summary>
    public bool isInitializing { get; private set; }

    protected override void OnSpawned()
    {
        isInitializing = true;
        WorldRegistry.Inst.OptionPanel = this;
        StartRoutine(Pause());
        LoadSettings();
        ResetMissionBtnHighlight();
        isInitializing = false;
    }

    IEnumerator Pause()
    {
        yield return WaitCache.Inst.GetWaitForSeconds(pauseDelay);
        if (!isClosing) Time.timeScale = 0f;
    }

    // The controls' handlers run as the values land, storing what was read; only the language waits, or the
    // scene would restart. None clicks meanwhile.
    void LoadSettings()
    {
        if (bgmSlider != null) bgmSlider.value = StoredSettings.GetFloat(SoundManager.bgmVolumeKey, SoundManager.defaultVolume);
        if (effectSlider != null) effectSlider.value = StoredSettings.GetFloat(SoundManager.effectVolumeKey, SoundManager.defaultVolume);
        if (cameraSpeedSlider != null) cameraSpeedSlider.value = StoredSettings.GetFloat(SettingKeys.cameraSpeed, SettingKeys.defaultCameraSpeed);
        ShowPercent(bgmValueText, bgmSlider);
        ShowPercent(sfxValueText, effectSlider);
        ShowPercent(cameraSpeedValueText, cameraSpeedSlider);

        // Not a stored setting: the overlay's state as it stands.
        systemInfoToggle?.SetIsOnWithoutNotify(Device.showFrameRate);
        if (shadowToggle != null) shadowToggle.isOn = StoredSettings.GetInt(SettingKeys.shadow, SettingKeys.defaultShadow) == 1;
        if (breakWarningToggle != null) breakWarningToggle.isOn = StoredSettings.GetInt(SettingKeys.breakWarning, SettingKeys.defaultBreakWarning) == 1;

        var fps = StoredSettings.GetInt(SettingKeys.fps, SettingKeys.defaultFps) switch
        {
            45 => fps45Toggle,
            30 => fps30Toggle,
            _ => fps60Toggle,
        };
        if (fps != null) fps.isOn = true;

        var language = StoredSettings.GetInt(CurrentLanguage.settingKey, -1) != (int)LanguageType.Kor ? engToggle : korToggle;
        if (language != null) language.isOn = true;
    }

    /// <summary>The mission button's text in the highlight colour while the battle display reports a waiting reward.</summary>
    public void ResetMissionBtnHighlight()
    {
        if (missionBtnText == null) return;
        bool waiting = WorldRegistry.Inst.UiUpdate?.IsMissionDoneNotice() == true;
        missionBtnText.color = waiting ? highlightColor : normalTextColor;
    }

    /// <summary>The close gives the game its speed back, which ends the pause.</summary>
    protected override void OnCloseStarted()
    {
        var input = WorldRegistry.Inst.UiInput;
        if (input != null) input.ResetGameSpeed();
        else Time.timeScale = 1f;
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        var registry = WorldRegistry.Inst;
        if (registry.OptionPanel == this) registry.OptionPanel = null;
    }

    void Click()
    {
        if (!isInitializing) PanelSounds.Click();
    }

    // ---- settings ----

    public void OnSystemInfoToogleChanged(bool on)
    {
        Device.showFrameRate = on;
        Click();
    }

    public void OnShadowToggleChanged(bool on)
    {
        Device.shadows = on;
        StoredSettings.SetInt(SettingKeys.shadow, on ? 1 : 0);
        Click();
    }

    public void OnBreakWarningToggleChanged(bool on)
    {
        StoredSettings.SetInt(SettingKeys.breakWarning, on ? 1 : 0);
        Click();
    }

    public void On30FpsToggleChanged(bool on) => ChooseFps(on, 30);

    public void On45FpsToggleChanged(bool on) => ChooseFps(on, 45);

    public void On60FpsToggleChanged(bool on) => ChooseFps(on, 60);

    // The group switches the old choice off first; only the new one counts.
    void ChooseFps(bool on, int fps)
    {
        if (!on) return;
        StoredSettings.SetInt(SettingKeys.fps, fps);
        Device.targetFrameRate = fps;
        Click();
    }

    public void OnKorToggleChanged(bool on) => ChooseLanguage(on, LanguageType.Kor);

    public void OnEngToggleChanged(bool on) => ChooseLanguage(on, LanguageType.Eng);

    void ChooseLanguage(bool on, LanguageType language)
    {
        if (!on || isInitializing) return;
        StoredSettings.SetInt(CurrentLanguage.settingKey, (int)language);
        Click();
        WorldRegistry.Inst.Director?.LoadMainSceneProcess();
    }

    public void OnChangedBgmVolume(float volume)
    {
        SoundManager.Inst.SetBgmVolume(volume);
        ShowPercent(bgmValueText, bgmSlider);
    }

    public void OnChangedEffectVolume(float volume)
    {
        SoundManager.Inst.SetEffectVolume(volume);
        ShowPercent(sfxValueText, effectSlider);
    }

    public void OnChangedCameraSpeed(float speed)
    {
        StoredSettings.SetFloat(SettingKeys.cameraSpeed, speed);
        ShowPercent(cameraSpeedValueText, cameraSpeedSlider);
    }

    static void ShowPercent(Text? label, Slider? slider)
    {
        if (label == null || slider == null) return;
        int percent = Mathf.RoundToInt(slider.normalizedValue * 100f);
        label.text = string.Format(CultureInfo.InvariantCulture, LabelTexts.percent, percent);
    }

    // ---- buttons: nothing once the close has begun ----

    public void OnClickedTipBtn() => OpenOver(static root => PanelFactory.CreateTipPanel(root));

    public void OnClickedMissionBtn() => OpenOver(static root => PanelFactory.CreateMissionPanel(root));

    public void OnClickedEquipmentBookBtn() => OpenOver(static root => PanelFactory.CreateEquipmentBookPanel(root));

    public void OnClickedEquipmentSetDescBtn() => OpenOver(static root => PanelFactory.CreateEquipmentSetDescPanel(root));

    public void OnClickedYoutuberBtn() => OpenOver(static root => PanelFactory.CreateYoutuberList(root));

    void OpenOver(Action<RectTransform?> open)
    {
        if (isClosing) return;
        open(PanelRoots.Root());
        PanelSounds.Click();
    }

    /// <summary>The desktop has no store application to open; the press is recorded all the same.</summary>
    public void OnClickedReviewBtn()
    {
        if (isClosing) return;
        AnalyticsHelper.ReviewBtn_Click(true);
        PanelSounds.Click();
    }

    public void OnClickedCafeBtn()
    {
        if (isClosing) return;
        AnalyticsHelper.CafeBtn_Click(true);
        Device.OpenUrl(ServiceConfig.Current.communityPageUrl);
        PanelSounds.Click();
    }

    /// <summary>The option panel closes first, which ends the pause, and the attendance panel opens over the root panel.</summary>
    public void OnClickedAttendanceBtn()
    {
        if (isClosing) return;
        OpenCloseAnimation();
        PanelSounds.Click();
        PanelFactory.CreateAttendancePanel(PanelRoots.Root());
    }

    public void OnClickedRankBtn()
    {
        if (isClosing) return;
        PanelSounds.Click();
        SocialHelper.Instance.ShowLeaderboardUI();
        AnalyticsHelper.Leaderboard_Open();
    }

    public void OnClickedCloseBtn()
    {
        if (isClosing) return;
        OpenCloseAnimation();
        PanelSounds.Click();
    }

    protected override void ApplyLabels()
    {
        PanelBoxes.SetText(titleText, LabelTexts.settingsTitle);
        PanelBoxes.SetText(systemInfoText, LabelTexts.systemInfo);
        PanelBoxes.SetText(shadowText, LabelTexts.realTimeShadow);
        PanelBoxes.SetText(breakWarningText, LabelTexts.breakWarning);
        PanelBoxes.SetText(frameRateText, LabelTexts.frameRate);
        PanelBoxes.SetText(languageText, LabelTexts.language);
        PanelBoxes.SetText(korText, LabelTexts.korean);
        PanelBoxes.SetText(engText, LabelTexts.english);
        PanelBoxes.SetText(bgmText, LabelTexts.bgmVolume);
        PanelBoxes.SetText(sfxText, LabelTexts.sfxVolume);
        PanelBoxes.SetText(cameraSpeedText, LabelTexts.cameraSpeed);
        PanelBoxes.SetText(reviewText, LabelTexts.review);
        PanelBoxes.SetText(cafeText, LabelTexts.community);
        PanelBoxes.SetText(attendanceText, LabelTexts.attendance);
        PanelBoxes.SetText(rankingText, LabelTexts.ranking);
        PanelBoxes.SetText(youtuberText, LabelTexts.share);
        PanelBoxes.SetText(combiOptionText, LabelTexts.combiOption);
        PanelBoxes.SetText(bookText, LabelTexts.equipmentBook);
        PanelBoxes.SetText(missionBtnText, LabelTexts.missions);
        PanelBoxes.SetText(tipText, LabelTexts.tipList);
        PanelBoxes.SetText(closeText, LabelTexts.close);
    }
}
