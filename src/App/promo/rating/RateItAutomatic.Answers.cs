/*
 * Takes an open prompt from the user's answer to its end. Yes and no only swap the first question
 * for a follow-up panel, so the prompt stays open; other answers run Close, Report and ActOn in
 * that order. Close undoes what opening suspended and updates the schedule, while ActOn stores the
 * outcome, posts feedback and, when the prompt was opened on the way out, has quitMenu load the
 * exit scene.
 */
using TessarkWeb;

namespace Toppleton.App;

// What the prompt's buttons do.
public sealed partial class RateItAutomatic
{
    private const string FeedbackPath = "/android/ad/feedback/rating.pl?";
    private const int TriesBeforePauses = 4;

    /// <summary>Gives the feedback post time to finish before the exit scene loads.</summary>
    private const float FeedbackSeconds = 2;

    /// <summary>The pause after each closed prompt, from the fourth on.</summary>
    public double waitDaysAfterSessionRatings = 0.9f;

    /// <summary>The answer yes.</summary>
    public void realRating()
    {
        Debug("Final Rating now");
        FollowQuestionWith(endPicturePanel);
        // The next time the prompt opens, this makes it show the ask-again panel in place of the
        // first question.
        RatingRecord.SaidYes = true;
        Report("yes");
    }

    /// <summary>Every answer but yes. A no leads on to the feedback panel; all others close the prompt.</summary>
    public override void deactivateRating(string logType)
    {
        Debug("logType: " + logType);
        if (logType == RatingAnswers.No)
        {
            FollowQuestionWith(endTextPanelQuit);
            return;
        }
        Close();
        Report(ReportedAs(logType));
        ActOn(logType);
    }

    private void FollowQuestionWith(SceneObject panel)
    {
        startPicturePanel.SetActive(false);
        panel.SetActive(true);
    }

    private void Close()
    {
        isOpen = false;
        myPanel.SetActive(false);
        ResumeBanners();
        promotion.Show();
        // From here on HidesForGood refuses further asks in this run, on the way out too.
        RatingRecord.WasClosedInThisRun = true;
        // The count rises on each close, whatever the answer. Going from 2 to 3 sets no date;
        // going from 3 to 4 sets one 0.9 days ahead, about 21 hours 36 minutes.
        if (++RatingRecord.Tries >= TriesBeforePauses)
            RatingRecord.AskAgainAt(Clock.Now.AddDays(waitDaysAfterSessionRatings));
    }

    /// <summary>
    /// Runs after Close and still sees which panel was up, since Close turns off only myPanel and
    /// these are the panels' own flags. An exit from another panel is reported unchanged.
    /// </summary>
    private string ReportedAs(string answer) => answer switch
    {
        RatingAnswers.Exit when startPicturePanel.IsActiveSelf => "exit_start_screen",
        RatingAnswers.Exit when endPicturePanel.IsActiveSelf => "exit_yes_screen",
        RatingAnswers.Exit when askAgainPanel.IsActiveSelf => "exit_ask_again_screen",
        RatingAnswers.RateWhenAskedAgain => "rate_ask_again_screen",
        _ => answer,
    };

    private void ActOn(string answer)
    {
        // Only a zero is replaced, so stars the user has given are kept.
        if (answer == RatingAnswers.AlreadyDone && RatingRecord.Stars == 0)
            RatingRecord.Stars = RatingRecord.AlreadyRated;
        if (answer == RatingAnswers.SendFeedback)
            Begin(PostFeedback());

        switch (answer)
        {
            case RatingAnswers.Rate or RatingAnswers.RateWhenAskedAgain:
                RatingRecord.WentToRate = true;
                Clicked();
                break;
            // The guard covers both answers: outside the quit flow neither does anything more
            // here.
            case RatingAnswers.Exit or RatingAnswers.AlreadyDone when quitModus:
                Debug("exit and quit");
                LeaveAfter(0);
                break;
            // A cancelled feedback waits the same two seconds, though it posts nothing.
            case RatingAnswers.SendFeedback or RatingAnswers.CancelFeedback:
                Debug("start quit");
                if (quitModus)
                    LeaveAfter(FeedbackSeconds);
                break;
        }
    }

    private void LeaveAfter(float seconds)
    {
        // Without a quitMenu in the scene, no exit scene is loaded from here.
        if (Objects.Find<quitMenu>(ObjectNames.QuitMenu) is { } menu)
            Begin(menu.rateWaitLoadScene(seconds));
    }

    private Routine PostFeedback()
    {
        Debug("making log");
        var address = Addresses.Android(FeedbackPath);
        // Built before the first wait, so it holds the text as it was when sent. Close has already
        // raised the tries, so a first prompt sends 1. Stars from AlreadyRated upward are no count
        // and go as 0.
        var form = new WebForm().AddQuery(GlobalVariables.Query)
            .Add("feedback", feedbackText.Text)
            .Add("stars", RatingRecord.Stars < RatingRecord.AlreadyRated ? RatingRecord.Stars : 0)
            .Add("pl", "y")
            .Add("os", "android")
            .Add("appquitmenu", "appquitmenu")
            .Add("ratetries", RatingRecord.Tries)
            .Add("imageShown", 0);
        Debug("making log - send");
        yield return Wait.Seconds(0.1f);

        var request = TSWeb.Instance;
        request.retrieveText(address, form, timeout1: 4, timeout2: 10);
        // A failure is only logged; nothing is retried and the stored record stays as it is.
        yield return request.UntilDone();
        Debug(request.error is null
            ? $"url: {address} myWeb.status: {request.status} myWeb.text: {request.textResult}"
            : "making log error: " + request.error);
    }
}
