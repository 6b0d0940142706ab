/*
 * Tells a store's error handler what failed; Vordel passes CorruptedFile for blocks it cannot
 * encode as well as for those it cannot decode.
 */
namespace KorvantaGames.VordelModule;

public enum VordelError
{
    Unknown,
    CorruptedFile,
}

public delegate void VordelErrorHandler(VordelError error);
