// Declarations of what the level flow calls in other folders, until their owners land them.
namespace Valquor.Game.ViewModels
{
    public abstract class PendingViewModel : ViewModel
    {
        public override void Initialize() { }

        public override void Bind() { }

        public override void Unbind() { }

        public override void Open(Action? callback) { }

        public override void Close(Action? callback) { }
    }

}
