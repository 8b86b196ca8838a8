/*
 * Runs the inherited contract tests, each against a new MemoryPreferenceStore.
 */
using SniffleClinic.Engine.Storage;

namespace SniffleClinic.Engine.Tests.Storage;

public sealed class MemoryPreferenceStoreTests : PreferenceStoreContract
{
    protected override IPreferenceStore CreateStore() => new MemoryPreferenceStore();
}
