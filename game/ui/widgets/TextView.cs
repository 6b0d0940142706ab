/*
 * Writes a Label's text between Prefix and Postfix; reading returns all three joined.
 */
namespace Valquor.Game.Views;

public sealed class TextView : ElementView<Label, string>
{
    public string Prefix = "";
    public string Postfix = "";

    public override string Value
    {
        get => Component!.Text;
        set => Component!.Text = Prefix + value + Postfix;
    }
}
