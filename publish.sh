#!/usr/bin/env bash
# Makes self-contained archives in dist/. Name platforms to make only those: ./publish.sh linux-x64
set -euo pipefail
cd "$(dirname "$0")"

platforms=("$@")
[ $# -gt 0 ] || platforms=(linux-x64 win-x64 osx-arm64)

# The package folder, as name/version, that the published build took for a package name (a pattern).
shipped() {
  {
    grep -oiE "\"(runtimepack\.)?$2/[^\"]+\"" "$1" | sed -E 's:^"(runtimepack\.)?::; s:"$::' || true
    grep -oiE "\"$2\" Version=\"[^\"]+\"" Directory.Packages.props | sed -E 's:^"([^"]+)" Version="([^"]+)"$:\1/\2:' || true
  } | sed -n 1p | tr '[:upper:]' '[:lower:]'
}

copy_licences() {
  local packages deps package folder file
  packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')
  deps=$(find "$2" -name Zintra.Desktop.deps.json)
  mkdir -p "$2/Licences"
  cp THIRD-PARTY-NOTICES.md "$2"
  for package in "Microsoft.NETCore.App.Runtime.$1" 'SkiaSharp.NativeAssets.[^/"]+' ScottPlot SQLite Uno.Fonts.Roboto; do
    folder=$(shipped "$deps" "$package")
    [ -n "$folder" ] || { echo "The build took no package $package." >&2 && exit 1; }
    find "$packages/$folder" -type f \( -iname 'licen*' -o -ipath '*notices*' -o -name OFL.txt \) | while read -r file; do
      cp "$file" "$2/Licences/${folder%/*}-${file##*/}"
    done
  done
}

# A Mac opens a program with its icon only from a bundle, whose Info.plist names both.
make_bundle() {
  local contents="$1/Zintra.app/Contents" version
  version=$(dotnet msbuild src/Zintra.Desktop -getProperty:Version)
  mv "$1" "$1.files"
  mkdir -p "$contents/Resources"
  mv "$1.files" "$contents/MacOS"
  sed "s/VERSION/$version/" src/Zintra.Desktop/Info.plist >"$contents/Info.plist"
  cp src/Zintra.Desktop/Zintra.icns "$contents/Resources"
}

for platform in "${platforms[@]}"; do
  name="Zintra-$platform"
  rm -rf "dist/$name" "dist/$name".*

  # Built apart, so that the everyday build folders keep this machine's platform. One composite image with the
  # runtime also holds the code of the runtime's generics over our types, which would otherwise be compiled at start.
  dotnet publish src/Zintra.Desktop -c Release -r "$platform" --self-contained -o "dist/$name" \
    --artifacts-path "dist/build/$platform" -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true \
    -p:DebugType=none
  find "dist/$name" -name '*.pdb' -delete
  for program in "dist/$name"/Zintra.Desktop{,.exe}; do
    [ ! -f "$program" ] || mv "$program" "${program/Zintra.Desktop/Zintra}"
  done
  [[ $platform != osx-* ]] || make_bundle "dist/$name"
  copy_licences "$platform" "dist/$name"

  # Windows opens zip files by itself; elsewhere tar keeps the program executable.
  if [[ $platform == win-* ]]; then
    (cd dist && zip -qr "$name.zip" "$name")
  else
    tar -czf "dist/$name.tar.gz" -C dist "$name"
  fi
done
ls -1 dist/*.{zip,tar.gz} 2>/dev/null || true
