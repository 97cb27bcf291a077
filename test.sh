#!/usr/bin/env bash
# Checks formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

./tools/install-test-packages.sh
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
status=0
dotnet test -c Release --no-build --logger trx --results-directory "$results" || status=$?

count() { cat "$results"/*.trx | grep -o "<Counters [^>]*" | grep -o " $1=\"[0-9]*" | awk -F'"' '{ n += $2 } END { print n + 0 }'; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
