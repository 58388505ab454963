/*
 * Makes a TLS identity for a server on this computer. The constructor creates a root, signs one
 * leaf with it and then drops the root, keeping only its public certificate as PEM. A client that
 * trusts RootPem accepts the leaf that Context presents in the handshake. The leaf lives until
 * Dispose, so the server must be done with Context by then.
 */
using System.Net;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Toppleton.AdServer;

/// <summary>A fresh root, and a certificate for this computer signed by it. The keys exist only in memory.</summary>
internal sealed class Certificates : IDisposable
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    private readonly X509Certificate2 leaf;

    public Certificates()
    {
        // Starting a day back lets a client whose clock is slightly behind accept the
        // certificates.
        var from = DateTimeOffset.UtcNow.AddDays(-1);
        var until = from.AddDays(90);
        using var root = MakeRoot(from, until);
        leaf = MakeLeaf(root, from, until);
        RootPem = root.ExportCertificatePem();
        // Offline keeps the chain building from downloading certificates.
        Context = SslStreamCertificateContext.Create(leaf, additionalCertificates: null, offline: true);
    }

    public string RootPem { get; }

    public SslStreamCertificateContext Context { get; }

    public void Dispose() => leaf.Dispose();

    private static X509Certificate2 MakeRoot(DateTimeOffset from, DateTimeOffset until)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN=Toppleton stand-in root {Guid.NewGuid():N}", key, HashAlgorithmName.SHA256);
        // A path length of 0 lets this root sign leaves, but no further authorities.
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForCertificateAuthority(pathLengthConstraint: 0));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign, critical: true));
        request.CertificateExtensions.Add(new X509SubjectKeyIdentifierExtension(request.PublicKey, critical: false));
        return request.CreateSelfSigned(from, until);
    }

    private static X509Certificate2 MakeLeaf(X509Certificate2 root, DateTimeOffset from, DateTimeOffset until)
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new(ServerAuthentication)], critical: false));
        // Copies the root's subject key identifier, so the root must carry that extension.
        request.CertificateExtensions.Add(X509AuthorityKeyIdentifierExtension.CreateFromCertificate(
            root, includeKeyIdentifier: true, includeIssuerAndSerial: false));
        // The leaf's dates may not reach outside the root's, hence the same pair for both. A fixed
        // serial number is enough, as each root signs one certificate.
        using var signed = request.Create(root, from, until, serialNumber: [1]);
        // Create returns a certificate without its private key, which the server needs for the
        // handshake. The copy outlives both disposed objects.
        return signed.CopyWithPrivateKey(key);
    }
}
