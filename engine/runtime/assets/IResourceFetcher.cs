/*
 * Contract for fetching a URI's bytes, with the outcome reported through callbacks.
 */
namespace Postcard.Engine;

public interface IResourceFetcher
{
    void Fetch(string uri, Action<int>? onProgress, Action<byte[]> onFetched, Action<string> onFailed);
}
