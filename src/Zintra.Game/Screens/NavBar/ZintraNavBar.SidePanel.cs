/*
 * Slides the side panel in for a few seconds, with or without its labels, and hides it again. Two
 * handles carry the state: panelTimeoutSequence for the pending hide and panelLabelSequence for a
 * run of the labels. TogglePanel and other callers go through the two side panel methods, which
 * keep the arrow icon and sidePanelIsInView in step with the movement.
 */
namespace Zintra.Game;

// The side panel, which hides by itself, and its labels.
public sealed partial class ZintraNavBar
{
    private const float PanelStaySeconds = 5;

    private Routine? panelLabelSequence;
    private Routine? panelTimeoutSequence;
    private bool sidePanelLabelsInView;

    public bool sidePanelIsInView { get; private set; }

    public void MakeSidePanelTweenIntoView(bool showLabels)
    {
        MakeShowPanelButtonTweenIntoView();
        if (showLabels)
            panelLabelSequence ??= Run(PanelLabelSequence());
        SlideIn(sidePanel);
        (sidePanelIsInView, showPanel_Button.Icon.Sprite) = (true, Icons.ChevronLeft);
        // A hide that is already pending is kept, so repeated calls without labels do not make the
        // panel stay longer.
        panelTimeoutSequence ??= After(PanelStaySeconds, MakeSidePanelTweenOutOfView);
    }

    public void MakeSidePanelTweenOutOfView()
    {
        // Cancels the pending hide when the panel is closed early, so that it cannot close a panel
        // opened again soon after.
        Stop(ref panelTimeoutSequence);
        SlideOut(sidePanel, -SidePanelWidth);
        (sidePanelIsInView, showPanel_Button.Icon.Sprite) = (false, Icons.ChevronRight);
        if (panelLabelSequence != null)
            MakePanelLabelsTweenOutOfView(cancelPanelTween: true);
    }

    public void MakePanelLabelsTweenIntoView()
    {
        sidePanelLabelsInView = true;
        panelLabels.ForEach(SlideIn);
        // Restarts the wait only if the panel was due to hide. Labels that appear 2 seconds after
        // the panel thus keep it open until second 7 instead of 5.
        if (panelTimeoutSequence == null)
            return;
        panelTimeoutSequence.Stop();
        panelTimeoutSequence = After(PanelStaySeconds, MakeSidePanelTweenOutOfView);
    }

    public void MakePanelLabelsTweenOutOfView(bool cancelPanelTween)
    {
        // PanelLabelSequence passes false when it calls this, because stopping itself here would
        // keep it from clearing its own handle.
        if (cancelPanelTween)
            Stop(ref panelLabelSequence);
        sidePanelLabelsInView = false;
        panelLabels.ForEach(label => SlideOut(label, -LabelWidth));
    }

    public void MakeShowPanelButtonTweenIntoView() => SlideIn(showPanel_Button);

    public void MakeShowPanelButtonTweenOutOfView() => SlideOut(showPanel_Button, -SidePanelWidth);

    private void TogglePanel()
    {
        if (sidePanelIsInView)
            MakeSidePanelTweenOutOfView();
        else
            MakeSidePanelTweenIntoView(showLabels: true);
    }

    private IEnumerable<Wait> PanelLabelSequence()
    {
        MakePanelLabelsTweenIntoView();
        yield return Wait.Seconds(PanelStaySeconds);
        MakePanelLabelsTweenOutOfView(cancelPanelTween: false);
        // The handle stays set during the slide, so no second label run starts before the labels
        // are gone.
        yield return Wait.Seconds(PANEL_TWEEN_DURATION);
        panelLabelSequence = null;
    }
}
