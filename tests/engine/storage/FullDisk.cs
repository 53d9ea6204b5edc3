using Zephrin.Engine.Storage;

namespace Zephrin.Engine.Tests.Storage;

/// <summary>
/// While it lasts, the files of the data folder lie on a disk with no room: a write takes half of its bytes, and then fails.
/// Renaming, linking and removing need no room, and go on.
/// </summary>
internal sealed class FullDisk : IDisposable
{
    public FullDisk() => PlainFiles.Disk = new FillingDisk { IsFull = true }.Carry;

    public void Dispose() => PlainFiles.Disk = null;
}
