/*
 * Goes on filling the box it is given, and offers the common settings without a second choice of
 * delivery.
 */
using System.Runtime.CompilerServices;
using KorvantaGames.QuillonModule.Models;

namespace KorvantaGames.QuillonModule.Builder;

internal sealed class DelayedNotificationBuilder(StrongBox<NotificationInfo> shared)
    : NotificationBuilder<IDelayedNotificationBuilder>(shared), IDelayedNotificationBuilder;
