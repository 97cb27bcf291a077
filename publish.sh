#!/usr/bin/env bash
# Makes self-contained archives in dist/. Name platforms to make only those: ./publish.sh linux-x64
set -euo pipefail
cd "$(dirname "$0")"

platforms=("$@")
[ $# -gt 0 ] || platforms=(linux-x64 win-x64 osx-arm64)

copy_licences() {
  local packages package file
  packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')
  mkdir -p "$2/Licences"
  cp THIRD-PARTY-NOTICES.md "$2"
  for package in "microsoft.netcore.app.runtime.$1" uno.fonts.roboto skiasharp.nativeassets.linux.nodependencies scottplot sqlite; do
    find "$packages/$package" -type f \( -iname 'licen*' -o -ipath '*notices*' -o -name OFL.txt \) | while read -r file; do
      cp "$file" "$2/Licences/$package-${file##*/}"
    done
  done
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
  copy_licences "$platform" "dist/$name"

  # Windows opens zip files by itself; elsewhere tar keeps the program executable.
  if [[ $platform == win-* ]]; then
    (cd dist && zip -qr "$name.zip" "$name")
  else
    tar -czf "dist/$name.tar.gz" -C dist "$name"
  fi
done
ls -1 dist/*.{zip,tar.gz} 2>/dev/null || true
