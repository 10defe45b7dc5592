#!/usr/bin/env bash
# Builds the game for players: a self-contained, ReadyToRun build for each platform, packed as one archive in
# dist/ that starts without .NET installed.
#
#   ./publish.sh [VERSION]      e.g. ./publish.sh 0.2.0 (default: the project's own version)
#
# dist/Casebook-VERSION-linux-x64.tar.gz   the game, a desktop entry, its icons and install-desktop-entry.sh
# dist/Casebook-VERSION-win-x64.zip        the game, its executable carrying the icon, no console window
# dist/Casebook-VERSION-osx-arm64.zip      Casebook.app
#
# A platform whose .NET runtime pack the package source does not serve is skipped and named at the end; the
# script then exits 1, after building the others. PLATFORMS="linux-x64" ./publish.sh builds only those listed.
set -euo pipefail
cd "$(dirname "$0")"
root=$(pwd)

project_version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' src/Casebook.Desktop/Casebook.Desktop.csproj | head -n 1)
version="${1:-$project_version}"
if ! [[ "$version" =~ ^[0-9]+\.[0-9]+\.[0-9]+(-[0-9A-Za-z][0-9A-Za-z.-]*)?$ ]]; then
  echo "publish.sh: '$version' is not a version of the form 1.2.3 or 1.2.3-label" >&2
  exit 2
fi
short_version="${version%%-*}"
platforms=(${PLATFORMS:-linux-x64 win-x64 osx-arm64})
for rid in "${platforms[@]}"; do
  case "$rid" in linux-x64|win-x64|osx-arm64) ;; *) echo "publish.sh: no package is made for '$rid'" >&2; exit 2 ;; esac
done
for tool in zip tar; do
  command -v "$tool" >/dev/null || { echo "publish.sh: '$tool' is needed (Debian package '$tool')" >&2; exit 2; }
done

dist="$root/dist"
work="$dist/.work-$version"
rm -rf "$work"
mkdir -p "$work"

echo "Painting the icons..."
dotnet run -c Release --project packaging/IconExport -- "$work/icons" >/dev/null

made=()
missing=()
for rid in "${platforms[@]}"; do
  name="Casebook-$version-$rid"
  out="$work/$rid/$name"
  log="$work/$rid.log"
  mkdir -p "$work/$rid"
  extra=()
  [ "$rid" = win-x64 ] && extra+=("-p:CasebookIcon=$work/icons/casebook.ico")
  echo "Building $name..."
  if ! dotnet publish src/Casebook.Desktop -c Release -r "$rid" --self-contained true \
        -p:PublishReadyToRun=true -p:Version="$version" ${extra[@]+"${extra[@]}"} -o "$out" >"$log" 2>&1; then
    packs=$(grep -oE "Unable to find package [A-Za-z0-9.]+( with version [^ ]+)?|Unable to find a stable package [A-Za-z0-9.]+" "$log" | sort -u || true)
    if [ -n "$packs" ]; then
      echo "  skipped: the package source does not serve what $rid needs:" >&2
      echo "$packs" | sed 's/^/    /' >&2
      missing+=("$rid")
      continue
    fi
    echo "  the build for $rid failed; its log follows." >&2
    cat "$log" >&2
    exit 1
  fi

  case "$rid" in
    linux-x64)
      cp packaging/linux/casebook.desktop packaging/linux/install-desktop-entry.sh "$out/"
      chmod +x "$out/install-desktop-entry.sh" "$out/Casebook.Desktop"
      for png in "$work"/icons/png/casebook-*.png; do
        size=$(basename "$png" .png); size=${size#casebook-}
        mkdir -p "$out/icons/hicolor/${size}x${size}/apps"
        cp "$png" "$out/icons/hicolor/${size}x${size}/apps/casebook.png"
      done
      archive="$dist/$name.tar.gz"
      rm -f "$archive"
      tar -C "$work/$rid" --owner=0 --group=0 -czf "$archive" "$name"
      ;;
    win-x64)
      archive="$dist/$name.zip"
      rm -f "$archive"
      (cd "$work/$rid" && zip -qr "$archive" "$name")
      ;;
    osx-arm64)
      app="$work/$rid/bundle/Casebook.app"
      mkdir -p "$app/Contents/Resources"
      mv "$out" "$app/Contents/MacOS"
      cp "$work/icons/casebook.icns" "$app/Contents/Resources/"
      sed -e "s|@VERSION@|$version|" -e "s|@SHORT_VERSION@|$short_version|" packaging/macos/Info.plist > "$app/Contents/Info.plist"
      chmod +x "$app/Contents/MacOS/Casebook.Desktop"
      archive="$dist/$name.zip"
      rm -f "$archive"
      (cd "$work/$rid/bundle" && zip -qry "$archive" Casebook.app)
      ;;
  esac
  made+=("$archive")
done

rm -rf "$work"
echo
for archive in ${made[@]+"${made[@]}"}; do
  printf '%8s  %s\n' "$(du -h "$archive" | cut -f1)" "${archive#"$root"/}"
done
if [ ${#missing[@]} -gt 0 ]; then
  echo "Not built, for want of their .NET runtime packs: ${missing[*]}" >&2
  exit 1
fi
