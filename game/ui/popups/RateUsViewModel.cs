namespace Valquor.Game.ViewModels;

/// <summary>Five stars after some wins; a high rating asks for the store's review.</summary>
public sealed class RateUsViewModel : ViewModel<RateUsView, RateUsModel>
{
    private readonly List<Action> _starHandlers = [];
    private int _rating;

    public override void Bind()
    {
        view.CloseButton.Clicked += Leave;
        _rating = 0;
        SetLeaveText("NOT NOW");
        foreach (var box in view.Survey)
            box.selectedImage.SetActive(false);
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
        view.CloseButton.Clicked -= Leave;
        for (var i = 0; i < view.Stars.Length && i < _starHandlers.Count; i++)
            view.Stars[i].Clicked -= _starHandlers[i];
        _starHandlers.Clear();
    }

    /// <summary>Lights the stars up to the rating and clears the rest.</summary>
    public void Rate(int value)
    {
        _rating = value;
        SetLeaveText(value < 5 ? "SEND" : "NOT NOW");
        view.AfterEvaluationText.SceneObject.SetActive(true);
        view.BeforeEvaluationText.SceneObject.SetActive(false);
        for (var i = 0; i < view.Stars.Length; i++)
            view.Stars[i].Image!.Color = i < value ? Color.White : Color.Clear;
        if (value >= Model.PassThreshold && RateUsReviewController.Instance is { } review)
            StartRoutine(review.TriggerNativeRateUsPopup());
        if (value == 5)
            Model.Close();
    }

    /// <summary>Closes the popup; after a rating below five it first sends the rating with the choices ticked under it.</summary>
    private void Leave()
    {
        if (_rating is > 0 and < 5)
        {
            var wanted = view.Survey.Where(box => box.selectedImage.ActiveSelf).Select(box => box.SceneObject.Name);
            EconomyAnalytics.Send("RateUs_Survey", new() { ["Rating"] = _rating, ["Wanted"] = string.Join(",", wanted) });
        }

        Model.Close();
    }

    private void SetLeaveText(string key)
    {
        if (view.CloseButton.Label is { } label)
            label.Text = LocalizationManager.Instance.GetLocalizationStringOrKey(key);
    }
}
