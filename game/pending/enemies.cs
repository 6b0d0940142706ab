// Declarations of other folders' types that the enemies call, until their owners land them.
namespace Valquor.Game
{


    public sealed class DailyRewardViewModel : ViewModel
    {
        public void UpdateRewardedCount() { }

        public override void Initialize() { }

        public override void Bind() { }

        public override void Unbind() { }

        public override void Open(Action? callback) { }

        public override void Close(Action? callback) { }
    }
}
