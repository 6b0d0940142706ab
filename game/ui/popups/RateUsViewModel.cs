namespace Valquor.Game.ViewModels;

/// <summary>Five stars after some wins; a high rating asks for the store's review.</summary>
public sealed class RateUsViewModel : ViewModel<RateUsView, RateUsModel>
{
    private readonly List<Action> _starHandlers = [];

    public override void Bind()
    {
        view.CloseButton.Clicked += Model.Close;
        SetCloseText("NOT NOW");
        view.BeforeEvaluationText.SceneObject.SetActive(true);
        view.AfterEvaluationText.SceneObject.SetActive(false);
        _starHandlers.Clear();
        for (var i = 0; i < view.Stars.Length; i++)
        {
            var value = i + 1;
            view.Stars[i].Image!.Color = Color.Clear;
            _starHandlers.Add(() => Rate(value));
            view.Stars[i].Clicked += _starHandlers[i];
        }
    }

    public override void Unbind()
    {
        view.CloseButton.Clicked -= Model.Close;
        for (var i = 0; i < view.Stars.Length && i < _starHandlers.Count; i++)
            view.Stars[i].Clicked -= _starHandlers[i];
        _starHandlers.Clear();
    }

    /// <summary>Lights the stars up to the rating and clears the rest; the thanks replace the question.</summary>
    public void Rate(int value)
    {
        // Below five the player stays, thanked, and the button that leaves says what it does.
        SetCloseText(value < 5 ? "CLOSE" : "NOT NOW");
        view.AfterEvaluationText.SceneObject.SetActive(true);
        view.BeforeEvaluationText.SceneObject.SetActive(false);
        for (var i = 0; i < view.Stars.Length; i++)
            view.Stars[i].Image!.Color = i < value ? Color.White : Color.Clear;
        if (value >= Model.PassThreshold && RateUsReviewController.Instance is { } review)
            StartRoutine(review.TriggerNativeRateUsPopup());
        if (value == 5)
            Model.Close();
    }

    private void SetCloseText(string key)
    {
        if (view.CloseButton.Label is { } label)
            label.Text = LocalizationManager.Instance.GetLocalizationStringOrKey(key);
    }
}
