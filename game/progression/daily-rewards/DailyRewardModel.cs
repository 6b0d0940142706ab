using System.Globalization;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Firebase;

namespace Valquor.Game.Models;

/// <summary>No state of its own: the days and claims live in the preferences.</summary>
public sealed class DailyRewardModel;
