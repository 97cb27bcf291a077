/*
 * Plays announcements over the bell one at a time, each a coloured disc with a picture growing on
 * it. EnqueueAnimation starts the first one when nothing is playing. After that the completion
 * callbacks drive a chain: AnnounceNext, TweenNotifBell, Shrink, then either AnnounceNext again or
 * TweenToDefault. The kind in progress doubles as the busy flag and returns to None only when the
 * disc has faded back.
 */
using static Zintra.Game.NotificationMenu;

namespace Zintra.Game;

/// <summary>Lies over the bell and shows what has just arrived, one kind after the other.</summary>
public sealed partial class NotificationBellAnimations : Element
{
    private const float ColourDuration = 1.5f;
    private const float ScaleDownDuration = 0.5f;
    private const float ScaleUpDuration = 1.5f;
    private const float PauseDuration = 1.5f;
    private const float ShrinkDuration = 0.65f;
    private const float ShrinkBeforeNextDuration = 1.15f;
    private const float PictureScale = 0.7f;

    private readonly Element notifBellTransform;
    private readonly Element coloredImage;
    private readonly Picture spriteImage = new() { Scale = Vector2.Zero };
    /// <summary>
    /// Holds only the waiting entries, as the one being played has already been dequeued.
    /// </summary>
    private Queue<NotifType> queuedAnimations = [];

    /// <param name="bell">The bell's symbol. Add it after this element, so that it shrinks in front of the colour.</param>
    public NotificationBellAnimations(Element bell)
    {
        Inst = this;
        (notifBellTransform, IgnoresPointer, Floating, Anchor) = (bell, true, true, Engine.Anchor.Fill);
        coloredImage = Add(
            new Element
            {
                Fill = Color.White,
                Radius = Corners.Round,
                Active = false,
                With = [spriteImage],
            }
        );
    }

    public static NotificationBellAnimations Inst { get; private set; } = null!;

    public NotifAnimType animationInProgress_NotifAnimType { get; private set; } = NotifAnimType.None;

    public void EnqueueAnimation(NotifAnimType type)
    {
        // A kind that is playing or waiting is not queued twice, so three filled orders in quick
        // succession are announced once.
        if (type == animationInProgress_NotifAnimType || queuedAnimations.Any(entry => entry.type == type))
            return;
        if (EntryOf(type) is not { } found)
            return;
        queuedAnimations.Enqueue(found);
        // While something plays, the running chain picks the new entry up by itself; starting here
        // as well would run two sets of tweens on the same elements.
        if (animationInProgress_NotifAnimType == NotifAnimType.None)
            AnnounceNext();
    }

    /// <summary>
    /// Keeps the order of what remains. An announcement already playing has left the queue and runs
    /// to its end.
    /// </summary>
    public void RequeueAnimationsAfterTabCleared(NotificationTab clearedTab) =>
        queuedAnimations = new(queuedAnimations.Where(entry => entry.tab != clearedTab));

    private void AnnounceNext()
    {
        // Peek comes before the Dequeue below so that both calls use the same entry. The queue
        // must not be empty here, or Peek throws.
        ZintraNavBar.Instance.MakeNotifButtonDoNewsSequence(queuedAnimations.Peek().popoutMessage);
        TweenNotifBell(queuedAnimations.Dequeue());
    }

    private void TweenNotifBell(NotifType entry)
    {
        animationInProgress_NotifAnimType = entry.type;
        ZintraNavBar.Instance.SetNotifButtonActionToTab(entry.tab);
        coloredImage.Active = true;
        coloredImage.FillTo(entry.color, ColourDuration);
        notifBellTransform.ScaleTo(0, ScaleDownDuration);
        (spriteImage.Sprite, spriteImage.Tint, spriteImage.Scale) = (
            entry.sprite,
            Theme.TextOn(entry.color),
            Vector2.Zero
        );
        // For the last entry the picture takes 1.5 to grow, 1.5 to rest and 0.65 to shrink, 3.65
        // in all; with another one waiting the shrink takes 1.15 instead.
        spriteImage.ScaleTo(PictureScale, ScaleUpDuration).OnComplete(() => After(PauseDuration, Shrink));
    }

    private void Shrink() =>
        spriteImage
            .ScaleTo(0, queuedAnimations.Count > 0 ? ShrinkBeforeNextDuration : ShrinkDuration)
            .OnComplete(() =>
            {
                // The queue is looked at again, because entries may have arrived or been cleared
                // since the shrink began.
                if (queuedAnimations.Count > 0)
                    AnnounceNext();
                else
                    TweenToDefault();
            });

    private void TweenToDefault()
    {
        ZintraNavBar.Instance.SetNotifButtonActionToTab(NotificationTab.NewsAlerts);
        notifBellTransform.ScaleTo(1, 1);
        coloredImage
            .FillTo(Color.White, 0.2f)
            .OnComplete(() =>
            {
                coloredImage.Active = false;
                animationInProgress_NotifAnimType = NotifAnimType.None;
                // Entries that came during the fade were only queued, since the kind in progress
                // was not yet None. The disc is switched off before this, because TweenNotifBell
                // switches it on again.
                if (queuedAnimations.TryDequeue(out var latecomer))
                    TweenNotifBell(latecomer);
            });
    }
}
