/*
 * Goes on filling the box it is given, with the date already set and no further choice of
 * delivery.
 */
using System.Runtime.CompilerServices;
using KorvantaGames.QuillonModule.Models;

namespace KorvantaGames.QuillonModule.Builder;

internal sealed class SpecificDateNotificationBuilder(StrongBox<NotificationInfo> shared)
    : NotificationBuilder<ISpecificDateNotificationBuilder>(shared), ISpecificDateNotificationBuilder;
