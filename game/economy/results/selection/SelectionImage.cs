namespace Valquor.Game.ResourceEnums;

/// <summary>The picture of a path, loaded from "SelectionPopup/" + its name.</summary>
public enum SelectionImage
{
    Arrow, Pistol, Vuvazu, Enemy, Quiet, Risk, Time,
}
